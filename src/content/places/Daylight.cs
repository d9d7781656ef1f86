namespace Cellwatch.Content;

/// <summary>The light of each place. The sun is behind the watch post, so that what the player sees is lit.</summary>
public static class Daylight
{
    /// <summary>Warm, with much light thrown back by the walls.</summary>
    public static void Indoors(SceneObject place) => Shine(place, yaw: 22, pitch: 50, new LightingScriptable
    {
        skybox = new Sky(Color.Hex(0x4FA8F0), Color.Hex(0xD8F0FF), Color.Hex(0xC9D6D2)),
        ambientSkyColor = Color.Hex(0xB2C6EE),
        ambientEquatorColor = Color.Hex(0xB8B9CC),
        ambientGroundColor = Color.Hex(0xB5A8A4),
        fogEnabled = true,
        fogColor = Color.Hex(0xFFF4DE),
        fogStart = 16,
        fogEnd = 260,
    });

    /// <summary>A clear morning, with the far city in a blue haze.</summary>
    public static void Outdoors(SceneObject place) => Shine(place, yaw: 24, pitch: 46, new LightingScriptable
    {
        skybox = new Sky(Color.Hex(0x459FF0), Color.Hex(0xD8F0FF), Color.Hex(0xC9D6D2)),
        ambientSkyColor = Color.Hex(0xB4CAF2),
        ambientEquatorColor = Color.Hex(0xB6BDD4),
        ambientGroundColor = Color.Hex(0xA8A098),
        fogEnabled = true,
        fogColor = Color.Hex(0xD8F0FF),
        fogStart = 24,
        fogEnd = 170,
    });

    /// <summary>Noon through the skylights, turned rosy by the canteen's walls.</summary>
    public static void Lunchtime(SceneObject place) => Shine(place, yaw: -4, pitch: 46, new LightingScriptable
    {
        skybox = new Sky(Color.Hex(0x4FB4F4), Color.Hex(0xDDF4FF), Color.Hex(0xC9D6D2)),
        ambientSkyColor = Color.Hex(0xB4C2EA),
        ambientEquatorColor = Color.Hex(0xC6BCD0),
        ambientGroundColor = Color.Hex(0xB0B4B0),
        fogEnabled = true,
        fogColor = Color.Hex(0xFFEDE6),
        fogStart = 16,
        fogEnd = 280,
    });

    /// <summary>A low sun, and a peach haze over the sea.</summary>
    public static void Afternoon(SceneObject place) => Shine(place, yaw: 16, pitch: 38, new LightingScriptable
    {
        skybox = new Sky(Color.Hex(0x62A6FF), Color.Hex(0xFFE4D8), Color.Hex(0xFFE4D8)),
        ambientSkyColor = Color.Hex(0xC6C6F0),
        ambientEquatorColor = Color.Hex(0xC8B8C8),
        ambientGroundColor = Color.Hex(0xB0A490),
        fogEnabled = true,
        fogColor = Color.Hex(0xFFE4D8),
        fogStart = 40,
        fogEnd = 260,
    });

    /// <summary>Evening: purple overhead, gold on the horizon and a pink haze, framed by the wing's tall windows.</summary>
    public static void Sunset(SceneObject place) => Shine(place, yaw: 14, pitch: 47, new LightingScriptable
    {
        skybox = new Sky(Color.Hex(0xA070F0), Color.Hex(0xFFD070), Color.Hex(0xF2B49A)),
        ambientSkyColor = Color.Hex(0xBFBCEA),
        ambientEquatorColor = Color.Hex(0xC6B8CE),
        ambientGroundColor = Color.Hex(0xCDB2A6),
        fogEnabled = true,
        fogColor = Color.Hex(0xF7A8B4),
        fogStart = 22,
        fogEnd = 130,
    });

    static void Shine(SceneObject place, float yaw, float pitch, LightingScriptable preset) =>
        preset.SetSun(place.Child("Sun").Turned(yaw, pitch).With(new Sun()).With(new LightingController { m_lighting = preset }));
}
