// SKELETON
namespace Tidewell;

/// <summary>A screen or a popup.</summary>
public interface IUI
{
    bool IsActive();
}
