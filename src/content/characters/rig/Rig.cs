namespace Cellwatch.Content;

/// <summary>A character's own left or right. The value is the sign of x on that side.</summary>
enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The name of something that a character has one of on each side.</summary>
readonly record struct Paired(string Left, string Right)
{
    public Paired(string stem) : this(stem + "Left", stem + "Right") { }

    public string this[Side side] => side == Side.Left ? Left : Right;
}

/// <summary>The names that poses key and the measures that every character shares, in the space of one standing at rest.</summary>
static class Rig
{
    public const string SQUASH = "Squash", FIGURE = "Figure", HIPS = "Hips", CHEST = "Chest";
    public const string HEAD = "Head", STARE = "Stare", SKULL = "Skull", HAT = "Headwear";
    public const string UPPER_LIP = "UpperLip", LOWER_LIP = "LowerLip", TEETH = "Teeth", TONGUE = "Tongue";

    // Dials: empty objects whose height says how much of something the puppet adds.
    public const string TREMBLE = "Tremble", CHATTER = "Chatter", PANT = "Pant";

    public const float UPPER_ARM = 0.26f, FOREARM = 0.3f, THIGH = 0.29f, SHIN = 0.29f;

    /// <summary>How far forward the flat front of the head is.</summary>
    public const float FACE_Z = 0.24f;

    public static readonly Side[] Sides = [Side.Left, Side.Right];

    public static readonly Paired Hand = new("Hand"), Elbow = new("Elbow"), Grip = new("Grip"), Finger = new("Finger");
    public static readonly Paired Foot = new("Foot");
    public static readonly Paired Eye = new("Eye"), Pupil = new("Pupil"), Brow = new("Brow"), MouthCorner = new("MouthCorner");

    public static Vector3 HipsAt => new(0f, 0.7f, 0f);
    public static Vector3 ChestAt => new(0f, 0.84f, 0f);
    public static Vector3 HeadAt => new(0f, 1.33f, 0f);
    public static Vector3 CrownAt => new(0f, 1.84f, 0f);
    public static Vector3 MouthAt => new(0f, 1.435f, FACE_Z + 0.014f);

    public static Vector3 ShoulderAt(Side side) => new(0.29f * (int)side, 1.19f, 0f);
    public static Vector3 HandAt(Side side) => new(0.43f * (int)side, 0.67f, 0.05f);
    public static Vector3 HipAt(Side side) => new(0.125f * (int)side, 0.67f, 0f);
    public static Vector3 AnkleAt(Side side) => new(0.15f * (int)side, 0.1f, 0f);
    public static Vector3 EyeAt(Side side) => new(0.098f * (int)side, 1.6f, FACE_Z + 0.008f);
    public static Vector3 BrowAt(Side side) => new(0.105f * (int)side, 1.705f, FACE_Z + 0.04f);
    public static Vector3 MouthCornerAt(Side side) => MouthAt + new Vector3(0.08f * (int)side, 0f, 0f);
}
