using BDCore;

namespace BDAttribution;

/// <summary>Owns the provider that ties an install to the campaign that brought it.</summary>
public sealed class AttributionManager
{
    ProviderBase? m_providerBase;

    public void Initialise(PrototypeConfig? prototypeConfig = null) => CreateAttributionProvider(prototypeConfig);

    public void CreateAttributionProvider(PrototypeConfig? prototypeConfig = null)
    {
        m_providerBase = new AppsFlyerProvider();
        m_providerBase.Initialise();
    }

    public void DoOnApplicationPause(bool pause) => m_providerBase?.DoOnApplicationPause(pause);
}
