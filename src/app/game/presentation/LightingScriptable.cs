/// <summary>The sky, ambient light and fog of one place.</summary>
public sealed class LightingScriptable
{
    /// <summary>
    /// Taken from a newly constructed Lighting, so settings that nobody filled in still carry that
    /// object's sky.
    /// </summary>
    public Sky skybox = new Lighting().Sky;
    public SceneObject? sunSource;
    public SceneObject? skyline;
    public string sunSourceName = "";
    public AmbientMode ambientMode;
    public Color ambientSkyColor;
    public Color ambientEquatorColor;
    public Color ambientGroundColor;
    public float ambientIntensity = 1f;
    public ReflectionMode reflectionMode;
    public int reflectonResolution = 128;
    public float reflectionIntensity = 1f;
    public int reflectionBounces = 1;
    public bool fogEnabled;
    public Color fogColor;
    public FogMode fogMode;
    public float fogStart;
    public float fogEnd;

    /// <summary>
    /// Overwrites the shared Lighting.Current in place. The sun is not part of it and has to be set
    /// through ApplySun.
    /// </summary>
    public void ApplyLightingSettings()
    {
        Lighting lighting = Lighting.Current;
        lighting.Sky = skybox;
        lighting.AmbientMode = ambientMode;
        lighting.AmbientSky = ambientSkyColor;
        lighting.AmbientEquator = ambientEquatorColor;
        lighting.AmbientGround = ambientGroundColor;
        lighting.AmbientIntensity = ambientIntensity;
        lighting.ReflectionMode = reflectionMode;
        lighting.ReflectionResolution = reflectonResolution;
        lighting.ReflectionIntensity = reflectionIntensity;
        lighting.ReflectionBounces = reflectionBounces;
    }

    /// <summary>
    /// The colour, mode and distances are written even when fog is off, so no values from the
    /// previous place remain.
    /// </summary>
    public void ApplyFogSettings()
    {
        Lighting lighting = Lighting.Current;
        lighting.IsFoggy = fogEnabled;
        lighting.FogColor = fogColor;
        lighting.FogMode = fogMode;
        lighting.FogStart = fogStart;
        lighting.FogEnd = fogEnd;
    }

    /// <summary>
    /// Only remembers the object and its name; the current lighting stays as it is. A null or
    /// destroyed sun is ignored and the earlier pair is kept.
    /// </summary>
    public void SetSun(SceneObject? sun)
    {
        if (sun.IsAlive())
            (sunSource, sunSourceName) = (sun, sun.Name);
    }

    /// <summary>
    /// Uses the light passed in and does not consult sunSource.
    /// </summary>
    public void ApplySun(Sun light) => Lighting.Current.Sun = light;
}
