namespace Vesk.Engine.Storage;

/// <summary>A text file that is only added to. When it is full it takes the place of its one predecessor.</summary>
public sealed class BoundedFile(string path, long limitInBytes)
{
    /// <summary>False when it cannot be written, which must never disturb play.</summary>
    public bool TryAppend(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > limitInBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            }

            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
