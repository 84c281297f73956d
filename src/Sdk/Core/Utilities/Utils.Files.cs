using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TrigLoom.Sdk;

public static partial class Utils
{
    private const string ImageFolder = "OfferAssets";
    private const int PreviewLength = 200;
    private const int LongestFileName = 255;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? ReadFromFile(string filename)
    {
        OmbrixLog.Log(nameof(ReadFromFile), $"filename: {filename} path: {GetFullPath(filename)}");
        if (!IsFileExists(filename))
        {
            OmbrixLog.Log(nameof(ReadFromFile), "File not found: " + filename);
            return null;
        }

        var text = DataFiles.ReadText(filename);
        if (text is null) OmbrixLog.LogError(nameof(ReadFromFile), $"Could not read '{filename}'");
        else OmbrixLog.Log(nameof(ReadFromFile), $"Read file '{filename}'. Content preview: '{Preview(text)}'");
        return text;
    }

    public static void SaveToFile(string filename, string? text)
    {
        OmbrixLog.Log(nameof(SaveToFile), $"filename: {filename}text: {LogMask.Apply(text)}path: {GetFullPath(filename)}");
        if (!DataFiles.WriteText(filename, text ?? "")) OmbrixLog.LogError(nameof(SaveToFile), $"Could not write '{filename}'");
    }

    public static long ReadLongFromFile(string filename, long defaultValue)
    {
        var text = ReadFromFile(filename);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var value)) return value;

        var problem = string.IsNullOrWhiteSpace(text) ? "is null/empty/whitespace" : "contains invalid long";
        OmbrixLog.LogError(nameof(ReadLongFromFile), $"File '{filename}' {problem}. Raw: '{text}'");
        return defaultValue;
    }

    public static void DeleteFile(string filename)
    {
        if (!IsFileExists(filename)) return;

        DataFiles.Delete(filename);
        if (IsFileExists(filename)) OmbrixLog.LogError(nameof(DeleteFile), $"Could not delete '{filename}'");
        else OmbrixLog.Log(nameof(DeleteFile), $"filename: {filename} path: {GetFullPath(filename)}");
    }

    public static bool IsFileExists(string filename) => DataFiles.Exists(filename);

    public static string GetFullPath(string filename) => DataFiles.PathOf(filename);

    public static void SaveImageToFile(string filename, byte[] imageData) => DataFiles.WriteBytes(filename, imageData);

    /// <summary>The folder of the offers' pictures, made if need be.</summary>
    public static string GetSubdirectoryPath() => OwnerOnly.CreateFolder(GetFullPath(ImageFolder)).FullName;

    public static bool IsFileExistsInSubdirectory(string filename) => IsFileExists(InSubdirectory(filename));

    /// <exception cref="IOException">The file could not be written.</exception>
    public static void SaveToFileInSubdirectory(string filename, string content) =>
        SaveImageToFileInSubdirectory(filename, Encoding.UTF8.GetBytes(content));

    /// <inheritdoc cref="SaveToFileInSubdirectory"/>
    public static void SaveImageToFileInSubdirectory(string filename, byte[] imageData)
    {
        if (!DataFiles.WriteBytes(InSubdirectory(filename), imageData)) throw new IOException($"Could not write '{filename}'.");
    }

    /// <exception cref="IOException">The file is missing or could not be read.</exception>
    public static string ReadFromFileInSubdirectory(string filename) => File.ReadAllText(GetFullPath(InSubdirectory(filename)));

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadImageFromSubdirectory(string filename) => DataFiles.ReadBytes(InSubdirectory(filename));

    /// <summary>One valid file name for each address, whatever the server put into it.</summary>
    public static string GetFileNameFromUrl(string url)
    {
        var bytes = Encoding.UTF8.GetBytes(url);
        var name = Convert.ToBase64String(bytes).Replace('/', '_');
        return name.Length <= LongestFileName ? name : Convert.ToHexStringLower(SHA256.HashData(bytes));
    }

    internal static void KeepOnlyInSubdirectory(IEnumerable<string> filenames)
    {
        foreach (var stale in DataFiles.NamesIn(ImageFolder).Except(filenames)) DataFiles.Delete(InSubdirectory(stale));
    }

    private static string InSubdirectory(string filename) => Path.Combine(ImageFolder, filename);

    private static string Preview(string text)
    {
        var preview = LogMask.Apply(text)!.Replace("\r", "\\r").Replace("\n", "\\n");
        return preview.Length > PreviewLength ? preview[..PreviewLength] + "...(truncated)" : preview;
    }
}
