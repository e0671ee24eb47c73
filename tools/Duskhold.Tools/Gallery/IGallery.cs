namespace Duskhold.Tools.Gallery;

/// <summary>A set of pictures for <c>./dev gallery</c>. Listing them must be cheap: the work belongs in each shot.</summary>
public interface IGallery
{
    IEnumerable<Shot> Shots { get; }
}
