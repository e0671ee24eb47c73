namespace Duskhold.Server;

/// <summary>Something kept in memory from the tables, on the database's thread.</summary>
internal interface ICopy
{
    /// <summary>Reads it whole, when the file has opened.</summary>
    void Load(Sql sql);

    /// <summary>After each commit, before any request of that commit is answered, so that none sees it out of date.</summary>
    void Refresh(Sql sql);
}
