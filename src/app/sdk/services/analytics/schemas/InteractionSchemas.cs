/*
 * Builds the events for what the player does with the interface and with permission prompts. Most
 * are complete once constructed; the pop-up is open, taking its type first and its way of closing
 * later. Context, type and value share the same few action parameters across these events, so
 * their meaning depends on the event name.
 */
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>The player did something to a switch, an offer or a question.</summary>
public sealed class PlayerInteractionSchema : ClosedSchema
{
    public enum InteractionAction { TOGGLED, COLLECT, DOUBLE, TRIPLE, ACCEPT, DECLINE, CORRECT, WRONG, CLICK, EXIT, NONE }

    /// <summary>
    /// Keeps the member's name in upper case, such as "COLLECT", unlike the enums that go through
    /// LowerCaseName.
    /// </summary>
    public PlayerInteractionSchema(string? systemInteractWith, InteractionAction interactionAction, int value)
        : this(systemInteractWith, interactionAction.ToString(), value)
    {
    }

    public PlayerInteractionSchema(string? systemInteractWith, string? interactionAction, int value) : base("player_interaction")
    {
        SetDictValue<AppActionContext>(systemInteractWith);
        SetDictValue<AppActionType>(interactionAction);
        SetDictValue<AppActionValue>(value);
    }

    /// <summary>
    /// Switching on gives type "TOGGLED" with value 1, switching off the same type with 0.
    /// </summary>
    public static PlayerInteractionSchema Toggled(string system, bool on) => new(system, InteractionAction.TOGGLED, on ? 1 : 0);
}

/// <summary>A pop-up, from its opening to the way in which it was closed.</summary>
public sealed class PlayerPopupSchema() : OpenSchema("player_popup")
{
    public PlayerPopupSchema(string? popupType) : this() => SetPopupType(popupType);

    public void SetPopupType(string? popupType) => SetDictValue<AppActionType>(popupType);

    public void SetCloseType(string? closeType) => SetDictValue<AppActionContext>(closeType);

    /// <summary>
    /// An empty close type counts as not set.
    /// </summary>
    public bool HasSetCloseType() => !string.IsNullOrEmpty(GetDictValue<AppActionContext, string>());

    public void SetValue(int value) => SetDictValue<AppActionValue>(value);

    public void SetAppActionID(string? id) => SetDictValue<AppActionID>(id);

    /// <summary>
    /// The key is the pop-up's type, so set the type before calling SetAsNewInstance; without one
    /// no id is made. Changing the type afterwards makes the event look up another key's id.
    /// </summary>
    public override string? GetUniqueKeyForJoin() => GetDictValue<AppActionType, string>();
}

/// <summary>The player's answer to the tracking-permission prompt.</summary>
public sealed class IDFAAnsweredSchema : ClosedSchema
{
    public IDFAAnsweredSchema(bool accepted, string? context) : base("idfa_answered")
    {
        SetDictValue<AppActionAccepted>(accepted);
        SetDictValue<AppActionContext>(context);
    }
}

/// <summary>The player's answer to the push-notification prompt.</summary>
public sealed class PlayerNotificationSchema : ClosedSchema
{
    public enum PushNotificationAcceptance { ACCEPTED, REJECTED }

    public PlayerNotificationSchema(PushNotificationAcceptance acceptance) : base("player_notification") =>
        SetDictValue<AppActionContext>(LowerCaseName(acceptance));
}
