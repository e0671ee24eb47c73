using Duskhold.Content;
using Duskhold.Content.Tables;
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.Tables;

/// <summary>Puts small tables in the place of shipped ones, until disposed.</summary>
public sealed class StandInTables : IDisposable
{
    public StandInTables() => ContentCatalog.Register();

    /// <summary>The table's lines, header first, separated by spaces.</summary>
    public string this[string table]
    {
        set => Resources.Add("Configs/" + table, () => new HxEncryption().AesEncrypt(value.Replace(' ', '\n'))!);
    }

    public void Dispose() => new SealedTables().Register();
}
