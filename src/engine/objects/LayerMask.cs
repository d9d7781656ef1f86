/*
 * Tests layers against a list of names, which an inverted mask reads as the exceptions.
 */
namespace Cellwatch.Engine;

/// <summary>A choice of layers, by name. The default value holds none.</summary>
public readonly struct LayerMask
{
    public const string DEFAULT_LAYER = "Default";

    readonly string[]? m_names;
    readonly bool m_isInverted;

    LayerMask(string[] names, bool inverted) => (m_names, m_isInverted) = (names, inverted);

    public static LayerMask Everything => AllBut();

    public static LayerMask Of(params string[] layers) => new(layers, inverted: false);

    public static LayerMask AllBut(params string[] layers) => new(layers, inverted: true);

    /// <summary>
    /// Everything is inverted with an empty list, so true != false holds for any layer; the default
    /// value gives false != false.
    /// </summary>
    public bool Contains(string layer) => m_isInverted != (m_names is not null && Array.IndexOf(m_names, layer) >= 0);
}
