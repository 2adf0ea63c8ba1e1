namespace Baker;

/// <summary>Where a batch puts its files. Paths are the ones the game loads, relative to its content folder.</summary>
internal sealed class OutputFolder(string root)
{
    public void Write(string path, byte[] bytes)
    {
        var file = Path.GetFullPath(Path.Combine(root, path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
