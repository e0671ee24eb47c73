using Duskhold.Desktop;
using Duskhold.Engine.Desktop;
using Duskhold.Engine.Desktop.Audio;
using Duskhold.Protocol;

string folder = DataFolder.DefaultFor("Duskhold");

// The content is declared while the window opens; neither needs the other.
using GameSession? session = GameSession.Start(folder, BuildSettings.Current.LoginServerAddress, declareAside: true);
if (session is null)
{
    Console.Error.WriteLine($"Duskhold is already running on {folder}.");
    return 1;
}

using var log = new LogFile(folder);
App.SystemLanguage = UserSystem.Language;
App.AddressOpener = UserSystem.OpenInBrowser;

using var window = new DesktopWindow("Duskhold");
using var sound = new SoundDevice();
session.Ready();
window.Run(new StartUpWatch().AfterStep);
return 0;
