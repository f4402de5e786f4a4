namespace Quorvia.Rig;

public static class Pictures
{
    const int JpegQuality = 88;

    /// <summary>Writes a JPEG or a PNG, as the path's ending asks.</summary>
    public static void Save(this SKBitmap picture, string path)
    {
        var format = Path.GetExtension(path) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        using var encoded = picture.Encode(format, JpegQuality);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
