/*
 * Forwards the loading gate and the player's progress to the classes that hold them. Objects that
 * must keep the loading screen up go to the BDLoadManager handed in at initialisation, while
 * progress goes to a ProgressManager made here. The first initialising call decides which load
 * manager is kept, and later calls change nothing.
 */
using BDGameCore.LoadGame;
using BDGameCore.Progress;

namespace BDCore;

public sealed partial class Razuvadi
{
    GameCoreAccess? m_gameCoreAccess;

    public static GameCoreAccess GameCore => Instance.m_gameCoreAccess!;

    public static void InitialiseGameCoreRazuvadi(BDLoadManager? loadManager) =>
        Instance.m_gameCoreAccess ??= new GameCoreAccess(loadManager);

    /// <summary>The loading gate and the player's progress.</summary>
    public sealed class GameCoreAccess(BDLoadManager? loadManager)
    {
        /// <summary>
        /// May be null; then registering and unregistering do nothing, while progress still works.
        /// </summary>
        readonly BDLoadManager? m_loadManager = loadManager;
        readonly ProgressManagerAccess m_progressManagerAccess = new();

        public ProgressManagerAccess ProgressManager => m_progressManagerAccess;

        /// <summary>Holds the loading screen up until the same object unregisters.</summary>
        public void RegisterObject(object objectReference) => m_loadManager?.AddObject(objectReference);

        /// <summary>
        /// The call that empties the set takes the loading screen down, so pass the same object
        /// that was registered.
        /// </summary>
        public void UnregisterObject(object objectReference) => m_loadManager?.UnregisterObject(objectReference);

        /// <summary>The level and the stage within it, both counted from 0.</summary>
        public sealed class ProgressManagerAccess
        {
            readonly ProgressManager m_progressManager = new();

            public int GetCurrentLevel() => m_progressManager.CurrentLevel;

            public int GetCurrentStage() => m_progressManager.CurrentStage;

            /// <summary>
            /// The default -1 is handed on unchanged; ProgressManager decides what it means.
            /// </summary>
            public void StartStage(int stageNumber = -1) => m_progressManager.StartStage(stageNumber);

            /// <returns>Whether this completed a level.</returns>
            public bool CompleteStage(int levelSize = 1, int score = -1, int stageNumber = -1) =>
                m_progressManager.CompleteStage(levelSize, score, stageNumber);

            public void FailStage(int score = -1, int stageNumber = -1) => m_progressManager.FailStage(score, stageNumber);

            public void OverrideLevel(int level) => m_progressManager.OverrideLevel(level);

            public void OverrideStage(int stage) => m_progressManager.OverrideStage(stage);
        }
    }
}
