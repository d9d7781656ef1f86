using BDCore.UI;

namespace BDCore.Network;

/// <summary>Knows whether there is a network, and applies the remote rule that can stop play without one.</summary>
public sealed class NetworkSettingsManager
{
    readonly NetworkSettings m_settings = new();
    CoreUI.IDelegate? m_delegate;

    public NetworkSettings Settings => m_settings;

    public void Initialise(CoreUI.IDelegate? del) => m_delegate = del;

    public bool IsInAirplaneMode() => m_settings.IsAirplaneMode();

    /// <summary>Whether play may go on. If not, a pop-up stays until the network is back, and then calls back.</summary>
    public bool CheckCanPlay(Action? closeCallback)
    {
        if (!IsInAirplaneMode() || m_delegate?.GetForceConnectionPopUp() is not { } template || !IsConnectionRequired())
            return true;

        PopUpBase.ShowPopup<PopUpForceConnection>(template, closeCallback);
        return false;
    }

    static bool IsConnectionRequired() =>
        Razuvadi.GameSettings.GetGameSettings()?.forceConnectionSettings is { enabled: true } rule
        && Razuvadi.Core.GetUseStats() is { } stats
        && stats.GetTotalNumberOfPlays() >= rule.showAfterXGames
        && stats.GetNumberOfBoots() >= rule.showAfterXBoots
        && stats.GetNumberOfSessions() >= rule.showAfterXSessions;
}
