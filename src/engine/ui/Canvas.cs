namespace Cellwatch.Engine;

/// <summary>
/// The root of an interface, laid over the whole picture. Below it, positions are in canvas units from the picture's centre,
/// y up, and later siblings draw over earlier ones. A canvas below another one is simply a part of it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases draw over lower ones; among equals, newer over older.</summary>
    public int SortOrder { get; set; }

    public Rect Rect => Object.Get<Rect>() ?? Object.Add(Rect.Filling());

    public Vector2 Size => Rect.AreaOf(Transform).Size;

    /// <summary>The picture's pixels to one canvas unit.</summary>
    public float Scale => Above?.Scale ?? Object.Get<CanvasScaler>()?.Scale ?? 1f;

    internal Canvas? Above => Transform.Parent?.Object.GetAbove<Canvas>();
}

/// <summary>Scales the canvas beside it, so that a layout made for one resolution fits the picture whole.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public float Scale => MathF.Min(Display.Width / ReferenceResolution.X, Display.Height / ReferenceResolution.Y);
}
