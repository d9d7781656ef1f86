/// <summary>The last screen of a hold-to-play scene, which starts it over.</summary>
public sealed class CPILevelCompleteScreen : Component
{
    public void PressedContinue() => Scenes.Load(Scenes.Active.Name);
}
