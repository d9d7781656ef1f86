using System.Globalization;
using System.Text;

namespace BDCore.Utils;

/// <summary>Small UTF-8 text files in the application's private folder.</summary>
public static class FileUtils
{
    /// <summary>Replaces the file, making its folders. A failure is logged and thrown on.</summary>
    public static void CreateWriteTextFile(string sFilePath, string sFileName, string sTextContents)
    {
        string path = sFilePath == "" ? sFileName : $"{sFilePath.TrimEnd('/')}/{sFileName}";
        try
        {
            Files.Store.Write(path, Encoding.UTF8.GetBytes(sTextContents));
        }
        catch (IOException exception)
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            throw;
        }
    }

    public static void CreateWriteTextFile(string sFilePath, string sFileName, long sTextContents) =>
        CreateWriteTextFile(sFilePath, sFileName, sTextContents.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text of that file or else of its ".txt" namesake; null when neither can be read.</summary>
    public static string? ReadTextFile(string sFileName)
    {
        try
        {
            byte[] bytes = Files.Store.Read(Files.Store.Exists(sFileName) ? sFileName : sFileName + ".txt");
            return new StreamReader(new MemoryStream(bytes)).ReadToEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
