using Duskhold.Desktop;
using Duskhold.Engine.Desktop;
using Duskhold.Engine.Desktop.Audio;
using Duskhold.Protocol;

string folder = DataFolder.DefaultFor("Duskhold");
using GameSession? session = GameSession.Start(folder, BuildSettings.Current.LoginServerAddress);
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
window.Run(new StartUpWatch().AfterStep);
return 0;
