namespace BDAttribution;

/// <summary>Owns the provider that ties an install to the campaign that brought it.</summary>
public sealed class AttributionManager
{
    ProviderBase? m_providerBase;

    public void Initialise(object? prototypeConfig = null) => CreateAttributionProvider(prototypeConfig);

    public void CreateAttributionProvider(object? prototypeConfig = null)
    {
        m_providerBase = new AppsFlyerProvider();
        m_providerBase.Initialise();
    }

    public void DoOnApplicationPause(bool pause) => m_providerBase?.DoOnApplicationPause(pause);
}
