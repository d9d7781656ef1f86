namespace Cellwatch.Engine;

/// <summary>Something whose colour clips and tweens can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Something that has an opacity but no colour of its own.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
