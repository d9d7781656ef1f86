using System.Globalization;

/// <summary>Writes the day's number into the text on its object.</summary>
public sealed class LevelNumberWidget : Component
{
    const string LOC_KEY = "GameScreen.LevelNumber";

    protected override void OnFirstFrame() =>
        Object.Require<Text>().Value = string.Format(CultureInfo.InvariantCulture, Brindle.GetLocalisedText(LOC_KEY), Today.Level + 1);
}
