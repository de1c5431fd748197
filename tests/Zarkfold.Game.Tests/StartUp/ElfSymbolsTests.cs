using System.Buffers.Binary;
using System.Text;
using Zarkfold.Desktop.Window;

namespace Zarkfold.Game.Tests;

public sealed class ElfSymbolsTests
{
    private const ushort Imported = 0, Code = 10;

    /// <summary>
    /// A library linked against a shared toolkit lists the toolkit's functions as imported, at 0: calling there would run
    /// the library's own header; one whose address another file takes lists it at the stub that leads there. Only functions
    /// the file holds count, from whichever table holds them.
    /// </summary>
    [Fact]
    public void OnlyTheFunctionsTheFileItselfHoldsAreFound()
    {
        var file = Elf(
            [("glfwGetCurrentContext", Imported, 0), ("InitWindow", Code, 0x1119), ("glfwSetMouseButtonCallback", Imported, 0x1030)],
            [("glfwSetMouseButtonCallback", Code, 0x2240), ("glfwGetCurrentContext", Code, 0), ("InitWindow", Code, 0x1119)]);

        var symbols = ElfSymbols.Read(file, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback");

        Assert.Equal(new Dictionary<string, ulong> { ["InitWindow"] = 0x1119, ["glfwSetMouseButtonCallback"] = 0x2240 }, symbols);
    }

    /// <summary>A 64-bit little-endian ELF file of symbol tables alone, each of global functions, sharing one string table.</summary>
    private static byte[] Elf(params (string Name, ushort Section, ulong Value)[][] tables)
    {
        const int HeaderSize = 64, SectionSize = 64, SymbolSize = 24;
        var strings = new List<byte> { 0 };
        var names = tables.SelectMany(table => table).Select(symbol => symbol.Name).Distinct().ToDictionary(name => name, name =>
        {
            var at = strings.Count;
            strings.AddRange([.. Encoding.ASCII.GetBytes(name), 0]);
            return at;
        });
        var tablesAt = HeaderSize + strings.Count;
        var sectionsAt = tablesAt + tables.Sum(table => (table.Length + 1) * SymbolSize);
        var file = new byte[sectionsAt + (tables.Length + 2) * SectionSize];
        "\u007fELF"u8.CopyTo(file);
        (file[4], file[5], file[6]) = (2, 1, 1);
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(0x28), (ulong)sectionsAt);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(0x3A), SectionSize);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(0x3C), (ushort)(tables.Length + 2));
        strings.CopyTo(file, HeaderSize);
        Section(1, type: 3, link: 0, HeaderSize, strings.Count);
        var next = tablesAt;
        for (var index = 0; index < tables.Length; index++)
        {
            Section(index + 2, type: 2, link: 1, next, (tables[index].Length + 1) * SymbolSize);
            // Each table begins with an empty symbol.
            next += SymbolSize;
            foreach (var (name, section, value) in tables[index])
            {
                var symbol = file.AsSpan(next, SymbolSize);
                BinaryPrimitives.WriteUInt32LittleEndian(symbol, (uint)names[name]);
                symbol[4] = 0x12;
                BinaryPrimitives.WriteUInt16LittleEndian(symbol[6..], section);
                BinaryPrimitives.WriteUInt64LittleEndian(symbol[8..], value);
                next += SymbolSize;
            }
        }
        return file;

        void Section(int index, uint type, uint link, int offset, int size)
        {
            var header = file.AsSpan(sectionsAt + index * SectionSize, SectionSize);
            BinaryPrimitives.WriteUInt32LittleEndian(header[4..], type);
            BinaryPrimitives.WriteUInt64LittleEndian(header[24..], (ulong)offset);
            BinaryPrimitives.WriteUInt64LittleEndian(header[32..], (ulong)size);
            BinaryPrimitives.WriteUInt32LittleEndian(header[40..], link);
        }
    }
}
