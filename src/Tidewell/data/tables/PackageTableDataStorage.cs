/*
 * Loads the package table, in which an id leads to a list of rows instead of a single one, hence
 * ToListRows in place of ToRows.
 */
namespace TWCore.Logic;

/// <summary>The contents of packages, by package id.</summary>
public sealed class PackageTableDataStorage : LogicDataStorageBase
{
    const string m_kPlistFileName = "PackageConfig";

    public PackageTableDataStorage(string path, bool useLocalData) => LoadTable(path, m_kPlistFileName, useLocalData);

    public IReadOnlyDictionary<int, PackageTableData> PackageTableDataDict { get; private set; } = null!;

    public override void Load(PList plist) => PackageTableDataDict = plist.ToListRows(PackageTableData.LoadFromPlist);
}
