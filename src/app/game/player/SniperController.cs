/*
 * Runs the aiming view from EnterSniper, which zooms in, to ExitSniper, which zooms back out. In
 * between, UpdateSniper must be called each frame to turn finger lifts into shots. Shoot casts a
 * ray from the main camera and picks an outcome by the tag it hits: a tracer that ends in a stun
 * or in dust, or a guard who dives in. Of these only the stun closes the view, after a pause, and
 * sets m_hasHitTarget, which blocks further shots until the next EnterSniper.
 */
using System.Collections;
using BDGameplay;
using static BDHaptics.Haptics.HapticsManager;

/// <summary>The aiming view: every lift of the finger fires along the middle of the view, until a prisoner is hit.</summary>
public sealed class SniperController : Component
{
    public const string LOC_DOC_STRING_ONE = "ShootingWrongTarget.String1";
    public const string LOC_DOC_STRING_TWO = "ShootingWrongTarget.String2";
    public const string ANIM_CHARACTER_POLICEPROTECTION = "Character-PoliceProtection";

    const float TIME_SNIPER_ZOOM_IN = 0.8f;
    const float TIME_SNIPER_ZOOM_OUT = 0.5f;
    const float MAX_RAYCAST_DISTANCE = 100f;
    const float TIME_WAIT = 0.1f;
    const float TIME_SHOOT = 0.2f;
    const float TIME_DESTROY_PARTICLE = 1f;
    const float TIME_DESTROY_DELAY = 2.2f;
    const float TIME_AFTER_STUN = 1f;
    const float DUST_HEIGHT = 0.4f;

    internal float m_sniperZoom = 20f;
    internal BDEase.Type m_zoomInEase;
    internal BDEase.Type m_zoomOutEase;
    internal LayerMask m_raycastLayer;
    internal RecoilController m_recoilController = null!;
    internal Template m_shotParticleEffect = null!;
    internal Template m_groundHitParticleEffect = null!;
    internal Transform m_firePoint = null!;
    internal Template m_policeDiver = null!;

    CameraController m_cameraController = null!;
    Camera m_camera = null!;
    /// <summary>
    /// Seconds of aiming since the last shot or exit; it grows only while UpdateSniper is called.
    /// </summary>
    float m_timer;
    bool m_hasHitTarget;

    public void EnterSniper()
    {
        m_cameraController.StartZoom(TIME_SNIPER_ZOOM_IN, m_cameraController.CurrentFOV, m_sniperZoom, BDEase.GetEase(m_zoomInEase));
        m_hasHitTarget = false;
    }

    public void UpdateSniper()
    {
        m_timer += Time.Delta;
        // A lift that comes too early is dropped, not saved up for later.
        if (m_timer < TIME_WAIT || !Pointer.WasReleased || m_hasHitTarget)
            return;
        // The recoil and the new wait follow even when the ray hits nothing.
        Shoot();
        m_recoilController.PlayRecoil();
        m_timer = 0f;
    }

    public void ExitSniper()
    {
        // The zoom below reports the same completion event as the scanner's ZoomOut, which
        // PlayerController skips while sniping, so the two do not both report it.
        GameplayEvents.SendExitSniperEvent();
        m_cameraController.StartZoom(
            TIME_SNIPER_ZOOM_OUT,
            m_cameraController.CurrentFOV,
            CameraController.FOV_NORMAL,
            BDEase.GetEase(m_zoomOutEase),
            GameplayEvents.SendZoomOutCompletedEvent);
        m_timer = 0f;
    }

    protected override void OnCreate()
    {
        m_cameraController = Object.Require<CameraController>();
        m_camera = Camera.Main!;
    }

    void Shoot()
    {
        if (Casts.Ray(m_camera.Transform.Position, m_camera.Transform.Forward, MAX_RAYCAST_DISTANCE, m_raycastLayer) is not { } hit)
            return;

        Brindle.TriggerHaptics(HapticType.HEAVY);
        SceneObject target = hit.Collider.Object;
        switch (target.Tag)
        {
            // A character without a ShootableCharacter matches no case, so the shot gives its
            // haptic and nothing else.
            case TagsAndLayers.TAG_CHARACTER when target.Get<ShootableCharacter>() is { } character:
                StartTask(Tracer(hit.Point, () => Stun(character)));
                break;
            case TagsAndLayers.TAG_GROUND:
                StartTask(Tracer(hit.Point, () => RaiseDust(hit.Point)));
                break;
            case TagsAndLayers.TAG_NON_SHOOTABLE:
                StartTask(GuardDivesIn());
                break;
        }
    }

    IEnumerator Tracer(Vector3 end, Action arrived)
    {
        Vector3 start = m_firePoint.Position;
        SceneObject tracer = m_shotParticleEffect.Instantiate(start, Quaternion.Facing(end - start));
        // The outcome waits until the tracer has flown for more than TIME_SHOOT. In frames of 0.08
        // s it steps at 0.08, 0.16 and 0.24, and arrived runs on the frame after that.
        for (float elapsed = 0f; elapsed <= TIME_SHOOT;)
        {
            elapsed += Time.Delta;
            tracer.Transform.Position = Maths.Lerp(start, end, elapsed / TIME_SHOOT);
            yield return null;
        }
        arrived();
        tracer.Destroy();
    }

    void Stun(ShootableCharacter character)
    {
        // A second shot can be in the air before the first one lands.
        if (m_hasHitTarget)
            return;
        m_hasHitTarget = true;
        Brindle.TriggerHapticsBurst();
        // Two waits in a row: first for the character to call back, then TIME_AFTER_STUN more.
        // Only then does the view close, with the text shown after the exit event.
        character.Taser(() => this.After(TIME_AFTER_STUN, () =>
        {
            ExitSniper();
            GameManager.Instance.ShowFlavourText(FlavourTextType.GOOD);
        }));
    }

    void RaiseDust(Vector3 point)
    {
        Brindle.TriggerHaptics(HapticType.LIGHT);
        SceneObject dust = m_groundHitParticleEffect.Instantiate(point + Vector3.Up * DUST_HEIGHT, Quaternion.Identity);
        dust.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Play());
        dust.Destroy(TIME_DESTROY_PARTICLE);
    }

    /// <summary>
    /// m_hasHitTarget is left alone, so the player can go on shooting while the diver is there. Its
    /// text comes only once the diver is gone, one of two lines with about even odds.
    /// </summary>
    IEnumerator GuardDivesIn()
    {
        SceneObject diver = m_policeDiver.Instantiate(Transform.Position, Transform.Rotation);
        yield return Wait.Seconds(TIME_DESTROY_DELAY);
        diver.Destroy();
        GameManager.Instance.ShowFlavourText(FlavourTextType.BAD, Chance.Value > 0.5f ? LOC_DOC_STRING_ONE : LOC_DOC_STRING_TWO);
    }
}
