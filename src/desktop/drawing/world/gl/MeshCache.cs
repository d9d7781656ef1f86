using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>Uploads meshes when they are first wanted and frees those that nothing has shown for a while.</summary>
sealed class MeshCache : IDisposable
{
    const int FRAMES_KEPT = 45;

    /// <summary>More meshes than a scenario's own.</summary>
    const int PLACE = 16;

    readonly Dictionary<Mesh, GpuMesh> m_meshes = [];
    int m_frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!m_meshes.TryGetValue(mesh, out GpuMesh? uploaded))
            m_meshes[mesh] = uploaded = new GpuMesh(mesh);
        uploaded.LastWanted = m_frame;
        return uploaded;
    }

    public void EndFrame()
    {
        if (++m_frame % FRAMES_KEPT == 0)
            FreeUnwantedSince(m_frame - FRAMES_KEPT);
    }

    public void Dispose() => FreeUnwantedSince(int.MaxValue);

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);

    void FreeUnwantedSince(int frame)
    {
        int freed = 0;
        foreach ((Mesh mesh, GpuMesh uploaded) in m_meshes)
        {
            if (uploaded.LastWanted < frame && m_meshes.Remove(mesh))
            {
                uploaded.Dispose();
                freed++;
            }
        }
        // The allocator would keep the pages of a whole place, which a day's end lets go at once, and never hand them back.
        if (freed >= PLACE && OperatingSystem.IsLinux())
            malloc_trim(0);
    }
}
