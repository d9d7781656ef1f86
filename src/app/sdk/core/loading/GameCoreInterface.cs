namespace BDGameCore.Interface;

/// <summary>Gives the loading gate its screen.</summary>
public class GameCoreInterface : Component
{
    internal Template? m_loadScreen;

    public Template? LoadScreen => m_loadScreen;
}
