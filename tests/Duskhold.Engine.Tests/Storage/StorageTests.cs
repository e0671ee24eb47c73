/*
 * Tests preferences and the data folder against real files in a temporary folder.
 * ProcessState.Reset plays the part of a restart: it clears the values in memory, and opening the
 * folder again has to bring them back from disk. That state is shared by the whole process, hence
 * the reset before and after each case.
 */
namespace Duskhold.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("duskhold-").FullName;

    public StorageTests() => ProcessState.Reset();

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // Reset comes before the delete because an open data folder holds running.lock, and
        // Windows refuses to delete a file in use.
        ProcessState.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        DataFolder.TryOpen(folder);
        Preferences.SetInt("number", -5);
        Preferences.SetString("text", "12");
        Preferences.SetString("gone", "x");
        Preferences.DeleteKey("gone");

        ProcessState.Reset();
        Assert.False(Preferences.HasKey("number"));
        DataFolder.TryOpen(folder);

        Assert.Equal((-5, "12"), (Preferences.GetInt("number"), Preferences.GetString("text")));
        // A value read as the wrong type gives the fallback: the text 12 is not parsed into a
        // number.
        Assert.Equal((9, "none"), (Preferences.GetInt("text", 9), Preferences.GetString("number", "none")));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void AStreamOfChangesIsSavedUnasked()
    {
        DataFolder.TryOpen(folder);
        int count = 0;

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The endless changes matter: a save that waited for a quiet moment would not
                    // come within the minute.
                    Preferences.SetInt("count", ++count);
                    return File.Exists(PreferencesFile);
                },
                TimeSpan.FromMinutes(1)
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 5")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": 1.5}")]
    [InlineData("{\"gold\": null}")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string damage)
    {
        // The name .damaged is taken, so the new damage must go to .damaged2 and leave the earlier
        // copy alone.
        File.WriteAllText(PreferencesFile + ".damaged", "earlier");
        File.WriteAllText(PreferencesFile, damage);

        Assert.True(DataFolder.TryOpen(folder));
        Preferences.SetInt("gold", 1);
        Preferences.Flush();

        Assert.Equal("earlier", File.ReadAllText(PreferencesFile + ".damaged"));
        Assert.Equal(damage, File.ReadAllText(PreferencesFile + ".damaged2"));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsMadeUpLater()
    {
        DataFolder.TryOpen(folder);
        Preferences.SetString("name", "old");
        Preferences.Flush();
        // A directory under the temporary name keeps the save from writing there.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");

        Preferences.SetString("name", "new");
        Preferences.Flush();
        Assert.Contains("old", File.ReadAllText(PreferencesFile));

        obstacle.Delete();
        // No value is set again, so the failed change must still be pending.
        Preferences.Flush();
        Assert.Contains("new", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void AFolderInUseCannotBeOpened()
    {
        using (File.Open(Path.Combine(folder, "running.lock"), FileMode.Create, FileAccess.Write, FileShare.None))
            Assert.False(DataFolder.TryOpen(folder));

        Assert.True(DataFolder.TryOpen(folder));
        Assert.Throws<IOException>(() => File.OpenWrite(Path.Combine(folder, "running.lock")));
    }
}
