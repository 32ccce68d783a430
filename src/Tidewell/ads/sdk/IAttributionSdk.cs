namespace Tidewell.Ads;

/// <summary>The attribution service: one instance for each API key.</summary>
public interface IAttributionSdk
{
    IAttributionInstance GetInstance(string apiKey);
}
