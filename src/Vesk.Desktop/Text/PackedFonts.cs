using System.Reflection.PortableExecutable;

namespace Vesk.Desktop.Text;

/// <summary>
/// Takes a font file out of the font package's assembly. That assembly is embedded as plain data and never loaded,
/// which spares us the user-interface framework that it was made for.
/// </summary>
internal static class PackedFonts
{
    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(typeof(PackedFonts).Assembly.GetManifestResourceStream("Fonts")!);
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var bytes = assembly.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);
        using var reader = new BinaryReader(new MemoryStream([.. bytes]));

        // Its only resource: a length, the size of an index, the index (a version, then the files), the files' data.
        reader.ReadInt32();
        var dataStart = reader.ReadInt32() + reader.BaseStream.Position;
        reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName) continue;

            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }
}
