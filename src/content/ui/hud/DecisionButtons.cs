/*
 * Makes the button for each decision the player can take. Templates pairs every action but NON
 * with a template that calls Build, and Build asks LookOf for the caption key, icon and colour
 * before it puts the object together. An action added to the enum therefore gets a template by
 * itself, but needs its own case in LookOf as well, or Build throws for it.
 */
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A caption, an icon and a colour for every decision. A button's object is named after its action.</summary>
public static class DecisionButtons
{
    /// <summary>
    /// The lambda keeps the action and leaves the work to Build, so a missing look shows up when
    /// that button is built and not while this dictionary is filled.
    /// </summary>
    public static Dictionary<ScenarioAction, Template> Templates() =>
        Enum.GetValues<ScenarioAction>().Where(action => action != NON)
            .ToDictionary(action => action, action => new Template(() => Build(action)));

    /// <summary>
    /// The object takes the enum member's own name, so renaming a member renames its button too.
    /// </summary>
    public static SceneObject Build(ScenarioAction action)
    {
        (string caption, Sprite icon, Color color) = LookOf(action);
        SceneObject root = new SceneObject(action.ToString()).Sized(316, 330).With(new AlphaGroup());
        // The ActionButton component goes on the root first, because its press handler is what the
        // bare button is given to call. The coloured panel is drawn on the button's face, and the
        // halo, icon and caption are children of that face.
        SceneObject face = root.BareButton(root.Add(new ActionButton { m_action = action }).OnButtonPressed)
            .Face.Panel(color, radius: 64f);
        root.Require<ButtonFeel>().Stagger = 0.07f;
        // At full alpha a disabled button looks no fainter than an enabled one.
        root.Require<ButtonFeel>().DisabledAlpha = 1f;

        face.Child("Halo").Sized(196, 196).At(0, 44, 0).Picture(Skins.Flat(98), Palette.White.WithAlpha(0.28f));
        face.Child("Icon").Sized(196, 196).At(0, 44, 0).Picture(icon);
        face.Child("Caption").Sized(276, 70).Pinned(Anchor.Bottom, 0, 72).Heading(54)
            .Localised($"ActionButton.{caption}").Wraps = false;
        return root;
    }

    /// <summary>
    /// The caption is the last part of a localisation key, so LET_GO is looked up as
    /// "ActionButton.LetGo". It is spelled apart from the enum member, and a change to it has to be
    /// made in the language files too.
    /// </summary>
    static (string Caption, Sprite Icon, Color Color) LookOf(ScenarioAction action) => action switch
    {
        LET_GO => ("LetGo", Icons.OpenLock, Palette.Green),
        SHOOT_STUN => ("Stun", Icons.Bolt, Palette.Red),
        INVESTIGATE => ("Investigate", Icons.Magnifier, Palette.Purple),
        CALL_GUARDS => ("CallGuards", Icons.Guard, Palette.Blue),
        BET_ON_LEFT => ("BetLeft", Icons.BetLeft, Palette.Teal),
        BET_ON_RIGHT => ("BetRightt", Icons.BetRight, Palette.Pink),
        CONFISCATE_RUG => ("ConfiscateRug", Icons.Rug, Palette.Gold),
        TAKE_A_PAYMENT => ("TakeAPayment", Icons.Banknotes, Palette.Gold),
        PRISIONER_WINS => ("PrisonerWins", Icons.CrownedPrisoner, Palette.Teal),
        GUARD_WINS => ("GuardWins", Icons.CheeredGuard, Palette.Blue),
        TURN_IT_OFF => ("TurnItOff", Icons.Power, Palette.Red),
        TURN_IT_UP => ("TurnItUp", Icons.Speaker, Palette.Purple),
        CHOOSE_NATURE => ("ChooseNature", Icons.Tree, Palette.Teal),
        CHOOSE_SPORTS => ("ChooseSports", Icons.Ball, Palette.Blue),
        CALL_FOR_HELP => ("CallForHelp", Icons.FirstAid, Palette.Red),
        PHOTOBOMB => ("Photobomb", Icons.Camera, Palette.Pink),
        JOIN_IN => ("JoinIn", Icons.Friends, Palette.Gold),
        SPRINKLES => ("Sprinkles", Icons.Drops, Palette.Teal),
        CONFISCATE => ("Confiscate", Icons.EvidenceBox, Palette.Orange),
        MAKE_A_DEAL => ("MakeADeal", Icons.MoneyBag, Palette.Teal),
        BET_ON_GAME => ("BetOnGame", Icons.Die, Palette.Purple),
        IGNORE => ("Ignore", Icons.BlindEye, Palette.Steel),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "This decision has no button."),
    };
}
