namespace OrvelSoft;

public static partial class OVUtility
{
    private const string UserDataFile = "userData.txt";

    /// <summary>A file's path in the data folder. To read or write it, use <see cref="DataFolder"/>.</summary>
    public static string GetPath(string fileName) => Path.Combine($"{DataFolder.Current}", fileName);

    /// <summary>Replaces "userData.txt" by the contents and a line end.</summary>
    public static void WriteTxtFile(string contents) => DataFolder.Current.Write(UserDataFile, contents + "\n");

    /// <exception cref="FileNotFoundException">There is no "userData.txt".</exception>
    public static string ReadTxtFile() =>
        DataFolder.Current.ReadText(UserDataFile) ?? throw new FileNotFoundException(null, GetPath(UserDataFile));
}
