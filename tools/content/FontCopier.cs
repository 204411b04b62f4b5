/*
 * Copies the face from the first font folder that has it into the output's Fonts folder, and adds
 * the Debian licence if that file exists. A missing face only prints a line, so the build goes on.
 */
namespace Tumbelin.Content;

/// <summary>
/// Puts the installed display face and its licence beside the game. Without it the game uses the system's own face.
/// </summary>
static class FontCopier
{
    const string Face = "Quicksand-Bold.ttf";
    const string DebianLicence = "/usr/share/doc/fonts-quicksand/copyright";

    static readonly string[] FontFolders =
    [
        "/usr/share/fonts/truetype/quicksand",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts"),
    ];

    public static void Copy(string output)
    {
        // The folders are tried in the order listed. One that does not exist does no harm, as
        // File.Exists is then simply false.
        if (FontFolders.Select(folder => Path.Combine(folder, Face)).FirstOrDefault(File.Exists) is not { } face)
        {
            Console.WriteLine($"{Face} is not installed, so the game will be set in the system's own face.");
            return;
        }

        string target = Directory.CreateDirectory(Path.Combine(output, "Fonts")).FullName;
        File.Copy(face, Path.Combine(target, Face), overwrite: true);
        if (File.Exists(DebianLicence))
            File.Copy(DebianLicence, Path.Combine(target, "Quicksand-LICENSE.txt"), overwrite: true);
    }
}
