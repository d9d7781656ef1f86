namespace Cellwatch.Desktop;

/// <summary>Puts the engine's lighting into the terms of the surface shaders.</summary>
static class SurfaceLight
{
    public static void Offer(ShaderProgram program, Lighting lighting)
    {
        bool flat = lighting.AmbientMode == AmbientMode.Flat;
        program.Set("ambientSky", Rgb(lighting.AmbientSky) * lighting.AmbientIntensity);
        program.Set("ambientEquator", Rgb(flat ? lighting.AmbientSky : lighting.AmbientEquator) * lighting.AmbientIntensity);
        program.Set("ambientGround", Rgb(flat ? lighting.AmbientSky : lighting.AmbientGround) * lighting.AmbientIntensity);

        // The eye adapts to the sun's colour: full sunlight shows the palette itself, with only a hint of warmth.
        Sun? sun = lighting.Sun;
        program.Set("sunlight", sun is null ? Vector4.Zero : new Vector4(Rgb(sun.Color.Lighter(0.55f)) * 1.04f, sun.Intensity));
        program.Set("towardsSun", -sun?.Transform.Forward ?? Vector3.Up);

        float depth = MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f);
        program.Set("fogColor", Rgb(lighting.FogColor));
        program.Set("fog", new Vector3(
            lighting.FogStart, lighting.IsFoggy ? 1f / depth : 0f, lighting.FogMode == FogMode.Exponential ? 1f : 0f));
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
