/*
 * Looks texts up by key in the TextManager given to the first InitialiseLocalisationRazuvadi call;
 * a later call keeps that manager.
 */
using BDLocalisation;

namespace BDCore;

public sealed partial class Razuvadi
{
    LocalisationAccess? m_localisationAccess;

    public static LocalisationAccess Localisation => Instance.m_localisationAccess!;

    public static void InitialiseLocalisationRazuvadi(TextManager textManager) =>
        Instance.m_localisationAccess ??= new LocalisationAccess(textManager);

    /// <summary>Texts in the player's language.</summary>
    public sealed class LocalisationAccess(TextManager textManager)
    {
        readonly TextManager m_textManager = textManager;

        /// <summary>
        /// A null key is let through, so TextManager.Get decides what it gives.
        /// </summary>
        public string GetLocalisedString(string? key) => m_textManager.Get(key);
    }
}
