/*
 * Sets up the player's view: a main camera and a rig that carries the virtual camera, the stun gun
 * and the controllers. Build starts both at the same position and pitch, builds the gun, and then
 * joins the camera, scanner and sniper controllers under one PlayerController. The public
 * constants and Position are the measure for placing things elsewhere, so changing them changes
 * what can be seen.
 */
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>The player's eyes on the watch post. Every place is laid out around this point and these limits, in degrees.</summary>
public static class CameraRig
{
    /// <summary>
    /// The starting pitch has to lie between MIN_PITCH and MAX_PITCH, as 16 does between 2 and 34.
    /// </summary>
    public const float PITCH = 16f;
    public const float MIN_PITCH = 2f, MAX_PITCH = 34f, MAX_YAW = 50f;

    public static Vector3 Position => new(0f, 7f, 0f);

    public static void Build()
    {
        new SceneObject("Main camera").At(Position).Turned(0, PITCH).Add<Camera>();

        SceneObject rig = new SceneObject("Rig").At(Position).Turned(0, PITCH)
            .With(new VirtualCamera { Priority = 10 })
            .With(new HandheldNoise())
            .With(new OffsetControl());
        // The gun has to exist before the controllers, since the sniper controller takes its
        // recoil and muzzle from it.
        SceneObject gun = StunGun.Build(rig);
        // The inner Add calls run first, so the three controllers are on the rig before the
        // PlayerController that refers to them. The two masks are opposites: the scanner looks for
        // the scenario layer alone, and the shot's ray ignores just that layer.
        rig.Add(new PlayerController
        {
            m_cameraController = rig.Add(new CameraController
            {
                m_minHorRot = -MAX_YAW,
                m_maxHorRot = MAX_YAW,
                m_minVertRot = MIN_PITCH,
                m_maxVertRot = MAX_PITCH,
            }),
            m_scannerController = rig.Add(new ScannerController
            {
                m_scanLayer = LayerMask.Of(TagsAndLayers.LAYER_SCENARIO),
                m_zoomInEase = BDEase.Type.IN_OUT_CUBIC,
                m_zoomOutEase = BDEase.Type.IN_OUT_SINE,
            }),
            m_sniperController = rig.Add(new SniperController
            {
                // Wide enough that the scope holds most of a runner's loop.
                m_sniperZoom = 26f,
                m_zoomInEase = BDEase.Type.IN_OUT_SINE,
                m_zoomOutEase = BDEase.Type.OUT_CUBIC,
                m_raycastLayer = LayerMask.AllBut(TagsAndLayers.LAYER_SCENARIO),
                m_recoilController = gun.Require<RecoilController>(),
                m_firePoint = gun.Transform.Find(StunGun.MUZZLE)!,
                m_shotParticleEffect = StunGun.Tracer,
                m_groundHitParticleEffect = StunGun.Dust,
                m_policeDiver = Guards.Diver,
            }),
        });
    }
}
