namespace Cellwatch.Content;

/// <summary>One character while a scene is being described: <c>new Actor(parent, Looks.Bruno).At(1, 0, 2).Turned(180)</c>.</summary>
sealed class Actor
{
    /// <summary>The state that he starts in.</summary>
    public const string IDLE = "Idle";

    /// <summary>The state that a stun leaves him in.</summary>
    public const string KNOCKED_OUT = "Character-KnockedOut";

    public const string DRESSED = "Dressed", UNDRESSED = "Undressed";

    readonly Skeleton m_skeleton;

    public Actor(SceneObject? parent, Look look, string? name = null)
    {
        Object = new SceneObject(name ?? look.Outfit.ToString(), parent?.Transform).Tagged(TagsAndLayers.TAG_NON_SHOOTABLE);
        m_skeleton = new Skeleton(Object);
        Focus = Object.Child("Focus").At(0f, 1.05f, 0f).Transform;
        Animator = Object.Add(new Animator { ShortestBlend = 0.14f, LongestBlend = 0.3f });
        Helper = Object.Add(new AnimatorHelper());
        Body = Object.Add(new BoxCollider());
        Object.Add(new Puppet(m_skeleton, Body, Focus));
        m_skeleton[Bone.Skull].Parent!.Object.Add<CharacterHead>();
        Dress(look);
        Idling(Clips.Idle);
    }

    public SceneObject Object { get; }
    public Transform Transform => Object.Transform;
    public Animator Animator { get; }
    public AnimatorHelper Helper { get; }
    public BoxCollider Body { get; }

    /// <summary>A point that drifts after his chest, whatever he does: a zoom or dialogue point for one who is never removed.</summary>
    public Transform Focus { get; }

    /// <summary>The socket on top of his head.</summary>
    public SceneObject Crown => m_skeleton[Bone.Hat].Object;

    /// <summary>The socket for things on his face; its origin is at the neck.</summary>
    public SceneObject Skull => m_skeleton[Bone.Skull].Object;

    /// <summary>The socket for things on his chest or back; its origin is at the waist.</summary>
    public SceneObject Chest => m_skeleton[Bone.Chest].Object;

    /// <summary>The socket for things round his middle, below the belt; its origin is at the hips.</summary>
    public SceneObject Hips => m_skeleton[Bone.Hips].Object;

    /// <summary>The socket in the middle of a fist. It stays as upright as the chest unless a pose turns it.</summary>
    public SceneObject Hand(Side side) => (side == Side.Left ? m_skeleton.Left : m_skeleton.Right).Grip.Object;

    public Actor At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Actor At(Vector3 position)
    {
        Object.At(position);
        return this;
    }

    public Actor Turned(float yaw)
    {
        Object.Turned(yaw);
        return this;
    }

    /// <summary>Turns him towards a point in his parent's space.</summary>
    public Actor Facing(float x, float z) =>
        Turned(MathF.Atan2(x - Transform.LocalPosition.X, z - Transform.LocalPosition.Z) * Maths.TO_DEGREES);

    public Actor Hidden()
    {
        Object.Hidden();
        return this;
    }

    /// <summary>Adds or replaces a state, and lets his helper play it.</summary>
    public Actor State(string name, Clip clip, string? then = null) => State(name, () => clip, then);

    /// <summary>The same for a clip that need not be built until it is played.</summary>
    public Actor State(string name, Func<Clip> clip, string? then = null)
    {
        Animator.State(name, clip, then);
        Helper.SetStates(Animator.States.Select(state => state.Name));
        return this;
    }

    /// <summary>
    /// Sets what he does until he is told otherwise. Extras who share a loop each take another share of it as their phase.
    /// </summary>
    public Actor Idling(Clip loop, float phase = 0f)
    {
        State(IDLE, loop);
        Animator.Play(IDLE, startTime: phase);
        return this;
    }

    /// <summary>Puts a prop in a hand, under a name that poses can show, hide, move and turn.</summary>
    public Actor Holding(Side side, string name, Mesh prop, bool isShown = true)
    {
        Hand(side).Child(name).Showing(prop).SetActive(isShown);
        return this;
    }

    /// <summary>Adds the states in which he is caught out and dragged away.</summary>
    public Actor Arrestable() => this
        .State("Character-Nervous", () => ArrestClips.Nervous)
        .State("Character-Nervous Short", () => ArrestClips.NervousShort)
        .State("Character-NervousShort180", () => ArrestClips.NervousAboutTurn)
        .State("Arrested-DraggedAway", () => ArrestClips.Kicking)
        .State("Arrested-DraggedAway Flipped", () => ArrestClips.Waving)
        .State("Inmate-Arrest1-DraggedAway", () => ArrestClips.Sulking);

    /// <summary>Adds the states of an investigation, which may end in an arrest.</summary>
    public Actor Questionable()
    {
        const string WAITING = "Character-DialogueIdle";
        return Arrestable()
            .State("Start", () => DialogueClips.Start)
            .State("Jump", () => DialogueClips.Jump)
            .State("Land", () => DialogueClips.Land)
            .State("Character-DialogueGenericGesture1", () => DialogueClips.Shrugging, WAITING)
            .State("Character-DialogueGenericGesture2", () => DialogueClips.Explaining, WAITING)
            .State("Character-DialogueGenericGesture3", () => DialogueClips.Denying, WAITING)
            .State("Character-DialogueGenericGesture4", () => DialogueClips.Pleading, WAITING)
            .State("Character-DialogueGenericGesture5", () => DialogueClips.Blaming, WAITING)
            .State(WAITING, () => DialogueClips.Waiting);
    }

    /// <summary>Lets the stun gun hit him, once the scenario above him has been scanned.</summary>
    public Actor Shootable(Action? onShot = null)
    {
        Object.Add(new ShootableCharacter { m_collider = Body }).OnShot += onShot;
        return State(ShootableCharacter.ANIM_CHARACTER_TASERED, () => Clips.Tasered, then: KNOCKED_OUT)
            .State(KNOCKED_OUT, () => Clips.KnockedOut);
    }

    void Dress(Look look)
    {
        if (look.Outfit != Outfit.Underpants)
        {
            AddSkin(Object, look);
            return;
        }
        Mosaic.Cover(AddSkin(Object.Child(UNDRESSED), look), m_skeleton[Bone.Hips], look.Skin);
        AddSkin(Object.Child(DRESSED).Hidden(), look.In(Outfit.Prisoner));
        Animator.HeldTargets.UnionWith([DRESSED, UNDRESSED]);
    }

    SceneObject AddSkin(SceneObject wearer, Look look) =>
        wearer.With(new SkinnedRenderer { Mesh = CharacterMesh.Of(look), Bones = m_skeleton.SkinBones, BindPoses = Skeleton.BindPoses });
}
