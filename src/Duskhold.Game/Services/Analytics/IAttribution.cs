namespace Duskhold.Game.Services;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Track(string token);
}
