/*
 * Checks that NativeSymbols.ReadFunctions reports a function the library defines and leaves out
 * one it merely imports. The test has Library build a tiny ELF image in memory, writes it to a
 * temporary file, asks for both names and expects back just the one with a section. Library must
 * keep its string table, symbol table and section headers in step, since ELF readers find their
 * way by the offsets written there.
 */
using System.Buffers.Binary;
using System.Text;
using Duskhold.Engine.Desktop.Input;

namespace Duskhold.Engine.Desktop.Tests;

public sealed class NativeSymbolsTests
{
    /// <summary>
    /// A window library built over a separate window layer lists that layer's functions as undefined, at offset 0;
    /// hooking through one of those would call into the library's header.
    /// </summary>
    [Fact]
    public void AFunctionTheLibraryOnlyImportsIsNotFound()
    {
        string file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(
                file,
                Library(("InitWindow", Section: 1, Offset: 0x1000), ("glfwSetKeyCallback", Section: 0, Offset: 0))
            );
            Dictionary<string, ulong> found = NativeSymbols.ReadFunctions(file, ["InitWindow", "glfwSetKeyCallback"]);
            Assert.Equal(new Dictionary<string, ulong> { ["InitWindow"] = 0x1000 }, found);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>A 64-bit little-endian ELF file with a symbol table of functions and its string table, nothing else.</summary>
    private static byte[] Library(params (string Name, ushort Section, ulong Offset)[] functions)
    {
        // Strings follow the 64-byte file header and must end before 512. Symbols take 24 bytes
        // apiece and must end before 1024, which leaves room for 20 functions after the null entry
        // that ELF puts first.
        const int Strings = 64,
            Symbols = 512,
            Sections = 1024;
        var elf = new byte[Sections + 3 * 64];
        Span<byte> span = elf;
        ((ReadOnlySpan<byte>)[0x7f, (byte)'E', (byte)'L', (byte)'F']).CopyTo(span);
        (elf[4], elf[5]) = (2, 1);
        BinaryPrimitives.WriteUInt64LittleEndian(span[0x28..], Sections);
        BinaryPrimitives.WriteUInt16LittleEndian(span[0x3c..], 3);
        // Offset 0 of the string table stays a zero byte, the empty name, so InitWindow goes to 1
        // and the next name to 1 + 10 + 1 = 12.
        int name = 1;
        for (int i = 0; i < functions.Length; i++)
        {
            Span<byte> symbol = span[(Symbols + (i + 1) * 24)..];
            BinaryPrimitives.WriteUInt32LittleEndian(symbol, (uint)name);
            symbol[4] = 0x12; // global function
            BinaryPrimitives.WriteUInt16LittleEndian(symbol[6..], functions[i].Section);
            BinaryPrimitives.WriteUInt64LittleEndian(symbol[8..], functions[i].Offset);
            name += Encoding.ASCII.GetBytes(functions[i].Name, span[(Strings + name)..]) + 1;
        }
        // Section header 0 stays null, as ELF asks. Header 1 describes the symbols (type 2), and
        // its link at byte 40 names section 2, the strings (type 3).
        Span<byte> table = span[(Sections + 64)..];
        BinaryPrimitives.WriteUInt32LittleEndian(table[4..], 2);
        BinaryPrimitives.WriteUInt64LittleEndian(table[24..], Symbols);
        BinaryPrimitives.WriteUInt64LittleEndian(table[32..], (ulong)(functions.Length + 1) * 24);
        BinaryPrimitives.WriteUInt32LittleEndian(table[40..], 2);
        Span<byte> strings = span[(Sections + 128)..];
        BinaryPrimitives.WriteUInt32LittleEndian(strings[4..], 3);
        BinaryPrimitives.WriteUInt64LittleEndian(strings[24..], Strings);
        return elf;
    }
}
