namespace BDCore.UI;

/// <summary>An invisible element that still takes presses.</summary>
public class NonDrawingGraphic : PressSurface;
