namespace BDStandIns;

/// <summary>Stands in for a social network's SDK. Activations are only counted.</summary>
public static class SocialSdk
{
    public static bool IsInitialised { get; private set; }

    public static int Activations { get; private set; }

    public static void Initialise(Action done)
    {
        IsInitialised = true;
        done();
    }

    public static void ActivateApp() => Activations++;
}
