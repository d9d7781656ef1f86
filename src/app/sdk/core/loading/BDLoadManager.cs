/*
 * Tracks who still needs the loading screen and takes it down when the last one unregisters.
 * Initialise clones the screen and adds a BDLoadGameSettings, which registers itself in its first
 * frame and so holds the gate until settings arrive or its time runs out.
 */
using BDCore;
using BDGameCore.Events;
using BDGameCore.Interface;

namespace BDGameCore.LoadGame;

/// <summary>The loading gate: it keeps the loading screen up for as long as anybody is registered.</summary>
public sealed class BDLoadManager
{
    /// <summary>
    /// A set, so an object registered twice still needs just one unregistering.
    /// </summary>
    readonly HashSet<object> m_objectsRegistered = [];
    SceneObject? m_loadScreen;

    public void Initialise(GameCoreInterface? gameCoreInterface, SceneObject? brindleCanvas)
    {
        if (gameCoreInterface?.LoadScreen is not { } template || brindleCanvas == null)
        {
            Razuvadi.Core.TryShowIDFAPopUp(null);
            return;
        }

        m_loadScreen = template.Instantiate(brindleCanvas.Transform);
        m_loadScreen.Add<BDLoadGameSettings>();
        m_loadScreen.SurviveSceneChanges();
    }

    public void AddObject(object objectReference) => m_objectsRegistered.Add(objectReference);

    public void UnregisterObject(object objectReference)
    {
        m_objectsRegistered.Remove(objectReference);
        if (m_objectsRegistered.Count > 0)
            return;

        // The event goes out even when no screen was made.
        m_loadScreen?.Destroy();
        BDLoadEvents.SendLoadScreenClosedEvent();
    }
}
