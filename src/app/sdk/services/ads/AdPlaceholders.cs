using BDCore.Utils;

namespace BDAds.Ads;

/// <summary>Marks where an advert's icon would be shown.</summary>
public sealed class AndroidAdIcon : BaseBehaviour;

/// <summary>Would count watched adverts for the app-services SDK.</summary>
public sealed class FirebaseAdsTracker
{
    public static int count;

    public static void FirebaseAdWatchedEvent() { }
}
