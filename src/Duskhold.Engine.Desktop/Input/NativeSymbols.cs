using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Duskhold.Engine.Desktop.Input;

/// <summary>
/// Finds functions inside the loaded window library that it does not export, such as its window layer's own event
/// hooks, by reading the library's symbol table. Only an ELF build that keeps its table offers them.
/// </summary>
internal static class NativeSymbols
{
    private const uint SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const ushort UndefinedSection = 0;

    /// <summary>The addresses of the named functions, or null when the library does not show them all.</summary>
    public static nint[]? Find(params string[] names)
    {
        try
        {
            return OperatingSystem.IsLinux() ? FindInLoaded(names) : null;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or ArgumentException
                        or IndexOutOfRangeException
            )
        {
            return null;
        }
    }

    private static nint[]? FindInLoaded(string[] names)
    {
        // An exported function shows where the library was placed in memory, and its map line which file it is.
        const string Anchor = "InitWindow";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library))
            return null;
        if (!NativeLibrary.TryGetExport(library, Anchor, out nint anchor) || FileHolding(anchor) is not { } file)
            return null;
        Dictionary<string, ulong> offsets = ReadFunctions(file, [Anchor, .. names]);
        if (!offsets.TryGetValue(Anchor, out ulong anchorOffset))
            return null;
        long start = anchor - (long)anchorOffset;
        var found = new nint[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            if (!offsets.TryGetValue(names[i], out ulong offset))
                return null;
            found[i] = (nint)(start + (long)offset);
        }
        return found;
    }

    private static string? FileHolding(nint address)
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset device inode path"
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[0].Split('-') is not [var from, var to])
                continue;
            ulong low = ulong.Parse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong high = ulong.Parse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if ((ulong)address >= low && (ulong)address < high)
                return fields[5].Trim();
        }
        return null;
    }

    /// <summary>The offsets of the named functions in a 64-bit little-endian ELF file's full symbol table.</summary>
    internal static Dictionary<string, ulong> ReadFunctions(string file, string[] names)
    {
        byte[] elf = File.ReadAllBytes(file);
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != 'E' || elf[4] != 2 || elf[5] != 1)
            throw new FormatException("The window library is no 64-bit little-endian ELF file.");
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        long sections = (long)U64(elf, 0x28);
        int count = U16(elf, 0x3c);
        for (int i = 0; i < count; i++)
        {
            long header = sections + (long)i * SectionHeaderSize;
            if (U32(elf, header + 4) != SymbolTable)
                continue;
            long strings = (long)U64(elf, sections + (long)U32(elf, header + 40) * SectionHeaderSize + 24);
            long table = (long)U64(elf, header + 24);
            long size = (long)U64(elf, header + 32);
            for (long symbol = table; symbol + SymbolSize <= table + size; symbol += SymbolSize)
            {
                // Functions only, whose value is their offset in the file's own address space. A build that takes its
                // window layer from another library lists those functions too, as undefined, at offset 0.
                if ((elf[symbol + 4] & 0xf) != 2 || U16(elf, symbol + 6) == UndefinedSection)
                    continue;
                string name = NameAt(elf, strings + U32(elf, symbol));
                if (wanted.Contains(name))
                    found.TryAdd(name, U64(elf, symbol + 8));
            }
        }
        return found;
    }

    private static string NameAt(byte[] elf, long at)
    {
        int end = Array.IndexOf(elf, (byte)0, (int)at);
        return Encoding.ASCII.GetString(elf, (int)at, end - (int)at);
    }

    private static ushort U16(byte[] elf, long at) => BitConverter.ToUInt16(elf, (int)at);

    private static uint U32(byte[] elf, long at) => BitConverter.ToUInt32(elf, (int)at);

    private static ulong U64(byte[] elf, long at) => BitConverter.ToUInt64(elf, (int)at);
}
