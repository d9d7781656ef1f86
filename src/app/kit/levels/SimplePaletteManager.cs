using BDCore.Utils;

namespace BDGameplay;

/// <summary>The base of a game's own palette assets.</summary>
public class SimplePaletteScriptable;

/// <summary>Gives the levels their palettes, in turn.</summary>
public sealed class SimplePaletteManager : MonoSingleton<SimplePaletteManager>
{
    internal List<SimplePaletteScriptable> m_palettes = [];

    public SimplePaletteScriptable GetPaletteForLevel(int levelIndex) => m_palettes[levelIndex % m_palettes.Count];

    protected override void Init() { }
}
