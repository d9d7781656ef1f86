using BDCore;
using BDLocalisation;

/// <summary>Looks up dialogue texts, whose keys may be written with slashes, with or without the services running.</summary>
public static class DialogueUtility
{
    static TextManager? s_textManager;

    public static string GetLocalised(string key)
    {
        key = key.Replace('/', '.');
        return Razuvadi.Localisation is null ? GetTextManager().Get(key) : Brindle.GetLocalisedText(key);
    }

    public static TextManager GetTextManager()
    {
        if (s_textManager is null)
        {
            s_textManager = new TextManager();
            s_textManager.Initialise();
        }
        return s_textManager;
    }
}
