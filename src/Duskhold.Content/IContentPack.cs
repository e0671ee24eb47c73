namespace Duskhold.Content;

/// <summary>Declares resources and scenes. Declaring must be cheap: the work belongs inside the declared recipes.</summary>
public interface IContentPack
{
    void Register();
}
