namespace Cellwatch.Engine;

/// <summary>The picture that the host shows: always 9:16, measured in its pixels from the bottom left.</summary>
public static class Display
{
    public static Vector2 Size
    {
        get => Runtime.Current.Service<State>().Size;
        set => Runtime.Current.Service<State>().Size = value;
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>The part of the picture that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Box SafeArea
    {
        get => Runtime.Current.Service<State>().SafeArea ?? new Box(Vector2.Zero, Size);
        set => Runtime.Current.Service<State>().SafeArea = value;
    }

    /// <summary>Whether the system's pointer shows over the window.</summary>
    public static bool ShowsCursor
    {
        get => Runtime.Current.Service<State>().ShowsCursor;
        set => Runtime.Current.Service<State>().ShowsCursor = value;
    }

    sealed class State
    {
        public bool ShowsCursor { get; set; } = true;
        public Box? SafeArea { get; set; }
        public Vector2 Size { get; set; } = new(540, 960);
    }
}
