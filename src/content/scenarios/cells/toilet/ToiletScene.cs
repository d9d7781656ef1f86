/*
 * Stages a man hammering at his toilet until it breaks. Three toilets stand on the same spot,
 * working, cracked and smashed, with only the working one in view at first; ScenarioCellToilet
 * receives all three. Wreckage.Cracked returns an action that jolts the cracked one, and Wrecker
 * hangs it on the moment the mallet lands. The vandal and his held mallet belong to the cast,
 * which is given as m_destroyOnCompleted, while toilets and dropped mallet belong to the root.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A big man with a big mallet has fallen out with his toilet.</summary>
static class ToiletScene
{
    public const string MALLET = "Mallet", SEAT = "Seat";

    /// <summary>
    /// ToiletClips.SlinkOff works from this spot: it turns him by minus the yaw, 75 degrees, to a
    /// heading of 0, and converts Doorstep into his own space. Moving him here therefore moves his
    /// exit too.
    /// </summary>
    public static Spot Vandal => new(new(0.1f, 0f, -0.05f), -75f);
    /// <summary>
    /// Shared by all three toilets, so that swapping one for the next does not shift it.
    /// </summary>
    public static Spot Bowl => new(new(-1.1f, 0f, 0.27f), 35f);

    /// <summary>Where he has sneaked to when the guard collars him: outside, with the whole cell behind him to be dragged into.</summary>
    public static Vector3 Doorstep => new(-0.15f, 0f, 2.3f);

    public static void Build(SceneObject day)
    {
        SceneObject root = day.Child("Toilet").At(CellBlock.Toilet), cast = root.Child("Cast");
        SceneObject working = root.Child("Working toilet").At(Bowl).Showing(Plumbing.Toilet);
        working.Child("Duck").At(0.12f, 1.06f, -0.4f).Turned(-30f).Showing(Clutter.Duck);
        // Made before the vandal, because his hammering needs the action that Cracked returns.
        SceneObject cracked = root.Child("Cracked toilet").At(Bowl).Hidden();
        Actor vandal = Wrecker(root, cast, Wreckage.Cracked(cracked));
        root.Child("Reach").At(-0.35f, 0f, 0.3f).ScanBox(3.4f, 3.7f, 2.6f);
        root.Add(new ScenarioCellToilet
        {
            m_data = new ScenarioData
            {
                clientId = "cell_toilet",
                title = "CellToilet.Title",
                zoomInFOV = 15.5f,
                decisions = [Plain(LET_GO), Plain(SHOOT_STUN), Good(CALL_GUARDS, "CellToilet.Guards")],
            },
            m_prisonerAnimatorHelper = vandal.Helper,
            m_workingToilet = [working],
            m_brokenToilet = [cracked],
            m_smashedToilet = Wreckage.Smashed(root.Child("Smashed toilet").At(Bowl).Hidden()),
            m_camera = root.CloseUp(new(-1.5f, 2.3f, 6.7f), new(-0.35f, 1f, 1.3f), 54f),
            // Out in the hall on the line of sight, so that the tick hangs in front of the walkway.
            m_zoomPoint = root.Point("Zoom", -0.42f, 2.05f, 3.3f),
            m_arrow = Markers.Arrow(cast, -0.3f, 3.2f, 3.3f),
            m_destroyOnCompleted = cast,
        });
    }

    static Actor Wrecker(SceneObject root, SceneObject cast, Action<SceneObject> takeABlow)
    {
        Actor vandal = new Actor(cast, Looks.Bruno, "Vandal").At(Vandal.Position).Turned(Vandal.Yaw).Idling(ToiletClips.SizingUp);
        SceneObject held = vandal.Hand(Side.Left).Child(MALLET).Showing(Wreckage.Mallet);
        // Lies under the root, so it does not go when the cast does.
        SceneObject dropped = root.Child("Dropped mallet").At(0.1f, 0.05f, -0.75f).Turned(0f, 0f, 68f).Showing(Wreckage.Mallet)
            .Hidden();
        // This is the seat's final place, round his neck. LastBlow moves it 2.2 above while still
        // hidden, then shows it and drops it back to no offset.
        vandal.Chest.Child(SEAT).At(0f, 0.47f, 0.03f).Showing(Wreckage.Seat).Hidden();
        vandal.Animator.HeldTargets.Add(SEAT);

        // Swaps the mallet in his hand for the one on the floor. Being shot, the last blow and
        // slinking off can each call it, and a second call changes nothing.
        void Drop()
        {
            held.SetActive(false);
            dropped.SetActive(true);
        }

        return vandal.Arrestable().Shootable(Drop)
            .State(ShootableCharacter.ANIM_CHARACTER_TASERED, () => ToiletClips.Tasered, then: Actor.KNOCKED_OUT)
            .State("Character-ToiletBreaking", () => ToiletClips.Hammering
                .On(ToiletClips.BLOW, takeABlow)
                .On(ToiletClips.BLOW, Gags.HeardInFocus(Sounds.Thud)))
            .State("Character-ToiletBreakEnd", () => ToiletClips.LastBlow.On(0.2f, _ => Drop()), then: "Showering")
            .State("Showering", () => ToiletClips.Showering)
            .State("Character-Nervous Short", () => ToiletClips.SlinkOff.On(0.15f, _ => Drop()));
    }
}
