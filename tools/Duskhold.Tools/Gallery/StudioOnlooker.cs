using Duskhold.Playtest;

namespace Duskhold.Tools.Gallery;

/// <summary>Lets a journey played in front of the real window take its pictures there.</summary>
internal sealed class StudioOnlooker(Studio studio) : IOnlooker
{
    public void Prepare() => studio.Window.ReportSize();

    public void BeforeFrame() => Studio.CountAllAsSeen();

    public void TakePicture(string name) => studio.Save(name);
}
