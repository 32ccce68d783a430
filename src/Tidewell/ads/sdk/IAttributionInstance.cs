namespace Tidewell.Ads;

/// <summary>The attribution service, for one API key.</summary>
public interface IAttributionInstance
{
    /// <summary>Allows one kind of device detail to be sent along.</summary>
    void OptIn(string parameter);

    void Connect();

    void TrackEvent(string name);
}
