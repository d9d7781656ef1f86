using BDCore;

/// <summary>
/// The kit as a game sees it: one flat list of operations, each forwarding to an access point of <see cref="Razuvadi"/>.
/// </summary>
public static partial class Brindle
{
    /// <summary>Whether play may go on. When it needs a connection and has none, a pop-up waits for one.</summary>
    public static bool CheckCanPlay(Action? closeCallback = null) => Razuvadi.Core.CheckForConnectionToPlay(closeCallback);

    public static bool IsInAirplaneMode() => Razuvadi.Core.IsAirplaneMode();

    public static void RecordNewPlay() => Razuvadi.Core.GetUseStats()?.RecordANewPlay();

    public static void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
        Razuvadi.Core.ShowPopUpInfo(closedCallback, overrideBodyText);
}
