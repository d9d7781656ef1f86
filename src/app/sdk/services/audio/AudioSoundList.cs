namespace BDAudio;

/// <summary>The sounds that the kits play. One that is left without a clip is silent.</summary>
public sealed class AudioSoundList
{
    public AudioClipReference Example { get; init; } = new();
    public AudioClipReference ButtonPositive { get; init; } = new();
    public AudioClipReference ButtonNegative { get; init; } = new();
    public AudioClipReference AutoButton { get; init; } = new();
    public AudioClipReference UpgradeButton { get; init; } = new();
    public AudioClipReference Talk { get; init; } = new();
    public AudioClipReference NewRecord { get; init; } = new();
    public AudioClipReference PrizeBoxCoins { get; init; } = new();
    public AudioClipReference PrizeBoxTopReward { get; init; } = new();
    public AudioClipReference PrizeBoxKeyUnlocked { get; init; } = new();
    public AudioClipReference ProgressRewardTargetHit { get; init; } = new();
    public AudioClipReference MusicMain { get; init; } = new();
    public AudioClipReference MusicMenu { get; init; } = new();
    public AudioClipReference CoinWidgetTallyUp { get; init; } = new();
    public AudioClipReference CoinWidgetTallyDown { get; init; } = new();
}
