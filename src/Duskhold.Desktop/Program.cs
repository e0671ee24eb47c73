using Duskhold.Desktop;
using Duskhold.Engine.Desktop;
using Duskhold.Engine.Desktop.Audio;
using Duskhold.Protocol;

string folder = DataFolder.DefaultFor("Duskhold");

// Listening before anything else, so that what the start-up sets aside or cannot read is in the log.
using var log = new LogFile();
GameSession? started;
try
{
    // The content is declared while the window opens; neither needs the other.
    started = GameSession.Start(folder, BuildSettings.Current.LoginServerAddress, declareAside: true);
}
catch (IOException error)
{
    Console.Error.WriteLine($"Duskhold cannot start: {error.Message}");
    return 1;
}
if (started is null)
{
    Console.Error.WriteLine($"Duskhold is already running on {folder}.");
    return 1;
}
using GameSession session = started;
log.WriteInto(folder);
App.SystemLanguage = UserSystem.Language;
App.AddressOpener = UserSystem.OpenInBrowser;

using var window = new DesktopWindow("Duskhold");
using var sound = new SoundDevice();
session.Ready();
window.Run(new StartUpWatch().AfterStep);
return 0;
