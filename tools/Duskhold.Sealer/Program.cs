using Duskhold.Protocol;
using Duskhold.Sealer;

// Run by the content project's build: checks the CSV tables and writes one "Name sealed-text" line for each.
if (args is not [var folder, var output])
{
    Console.Error.WriteLine("usage: Duskhold.Sealer <tables folder> <output file>");
    return 2;
}

var tables = TableSource.FindAll(folder);
var faults = tables.SelectMany(table => table.Faults).ToList();
faults.ForEach(Console.Error.WriteLine);
if (faults.Count > 0)
    return 1;

var cipher = new HxEncryption();
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllLines(output, tables.Select(table => $"{table.Name} {cipher.AesEncrypt(table.Text)}"));
return 0;
