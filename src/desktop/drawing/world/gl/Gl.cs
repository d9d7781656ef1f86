/*
 * Binds OpenGL functions as raw function pointers, with the constants that their callers pass. The
 * pointers are static fields, each filled once by Find, which looks in the system's OpenGL library
 * first and falls back on wglGetProcAddress. That fallback needs a current OpenGL context on the
 * calling thread, so the class must not be touched before there is one. Calls go straight to the
 * driver: nothing here checks arguments or turns OpenGL's errors into exceptions.
 */
using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on: multisampling, depth comparison, winding and 32-bit indices.</summary>
static unsafe class Gl
{
    /// <summary>
    /// Binding to FRAMEBUFFER sets both the read and the draw target; the other two set one each,
    /// as a blit between framebuffers needs.
    /// </summary>
    public const int FRAMEBUFFER = 0x8D40, READ_FRAMEBUFFER = 0x8CA8, DRAW_FRAMEBUFFER = 0x8CA9, RENDERBUFFER = 0x8D41;
    /// <summary>
    /// The two BUFFER values are bits for Clear and Blit and can be joined, 0x4000 | 0x100 being
    /// 0x4100. The attachments are plain names and cannot.
    /// </summary>
    public const int COLOR_ATTACHMENT = 0x8CE0, DEPTH_ATTACHMENT = 0x8D00, COLOR_BUFFER = 0x4000, DEPTH_BUFFER = 0x100;
    public const int RGBA8 = 0x8058, DEPTH = 0x1902, DEPTH16 = 0x81A5, DEPTH24 = 0x81A6;
    public const int UNSIGNED_BYTE = 0x1401, UNSIGNED_SHORT = 0x1403, UNSIGNED_INT = 0x1405, FLOAT = 0x1406;
    public const int TEXTURE_2D = 0xDE1, MAG_FILTER = 0x2800, MIN_FILTER = 0x2801, NEAREST = 0x2600, LINEAR = 0x2601;
    public const int COMPARE_MODE = 0x884C, COMPARE_TO_TEXTURE = 0x884E;
    public const int TRIANGLES = 4, CLOCKWISE = 0x900, ANTICLOCKWISE = 0x901, POLYGON_OFFSET = 0x8037;
    public const int DEPTH24_STENCIL8 = 0x88F0, STENCIL_ATTACHMENT = 0x8D20, STENCIL_BUFFER = 0x400, STENCIL_TEST = 0xB90;
    public const int VERTEX_SHADER_INVOCATIONS = 0x82F0, CLIPPING_OUTPUT_PRIMITIVES = 0x82F7, FRAGMENT_SHADER_INVOCATIONS = 0x82F4;
    public const int SAMPLES_PASSED = 0x8914, QUERY_RESULT = 0x8866;
    /// <summary>
    /// The comparisons serve both DepthFunc and StencilFunc; KEEP and REPLACE are for StencilOp.
    /// </summary>
    public const int LESS_OR_EQUAL = 0x203, GREATER = 0x204, NOT_EQUAL = 0x205, ALWAYS = 0x207, KEEP = 0x1E00, REPLACE = 0x1E01;

    /// <summary>
    /// Must stay above the pointers: static initialisers run in the order they are written, and
    /// Find needs this handle.
    /// </summary>
    static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Blocks until the driver has completed all earlier commands, so it costs time in a running
    /// frame.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");

    /// <summary>
    /// Comparison, reference, mask. With NOT_EQUAL, 1, 1 a pixel passes while the lowest bit of its
    /// stencil is 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilFunc =
        (delegate* unmanaged<int, int, int, void>)Find("glStencilFunc");

    /// <summary>
    /// What to do when the stencil test fails, when the depth test fails, and when both pass, in
    /// that order.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp =
        (delegate* unmanaged<int, int, int, void>)Find("glStencilOp");

    /// <summary>
    /// The first number scales with the triangle's slope, the second is a constant step; negative
    /// values pull it nearer. It has no effect until POLYGON_OFFSET is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    /// <summary>
    /// This is the instanced call, so the last argument is the number of copies and 1 draws
    /// normally. With an index buffer bound, the nint is a byte offset into it, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// Location, count, transpose, data. With transpose at 0, a row-vector Matrix4x4 arrives in
    /// GLSL ready to multiply a column vector from the left.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrices =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// Target, level, internal format, width, height, border, format, type, data. Null data
    /// reserves the texture without filling it, unless an unpack buffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The multisampled call, whose second argument is the number of samples, before format, width
    /// and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> AttachTexture =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    /// <summary>
    /// Two corners of the source, two of the destination, then buffer bits and filter. Depth and
    /// stencil can only be copied with NEAREST.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint, void> BeginQuery = (delegate* unmanaged<int, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find("glEndQuery");

    /// <summary>
    /// Waits for the result if the card has not finished the query.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, ulong*, void> QueryResult =
        (delegate* unmanaged<uint, int, ulong*, void>)Find("glGetQueryObjectui64v");

    // Windows exports only the oldest calls and hands out the others on request.
    static nint Find(string name) => NativeLibrary.TryGetExport(s_library, name, out nint call) ? call : wglGetProcAddress(name);

    /// <summary>
    /// The library is loaded at the first call, not by this declaration, so other systems are
    /// unaffected as long as their OpenGL library exports each name itself.
    /// </summary>
    [DllImport("opengl32.dll")]
    static extern nint wglGetProcAddress(string name);
}
