/*
 * Defines the gallery command: its action runs the chosen chapters, lists the faults on the error
 * stream, prints a summary and turns the outcome into the exit code.
 */
using System.CommandLine;

namespace Corvane.Dev;

/// <summary>./dev gallery: a picture of every screen.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        // Any other value is turned down while the command line is parsed, so the action never
        // sees it.
        var language = new Option<int>("--language")
        {
            Description = "0 Japanese, 1 English, 2 Korean, 3 Traditional Chinese, 4 Indonesian.",
            DefaultValueFactory = _ => Language.English,
        }.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        // Compared with the class names, ignoring case: "w" takes in both WidgetsChapter and
        // WorldChapter, and the empty default matches every chapter.
        var only = new Option<string>("--only")
        {
            Description = "Only the chapters whose name begins so.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery",
            "Writes a PNG of every screen; fails on text that does not fit or is covered by a toast or a skill name, and on "
            + "missing glyphs or pictures.")
        {
            folder, language, only,
        };
        command.SetAction(given =>
        {
            var gallery = new Gallery(given.GetValue(folder)!, given.GetValue(language));
            gallery.Run(Gallery.Chapters(given.GetValue(only)!));
            foreach (var fault in gallery.Faults)
            {
                Console.Error.WriteLine(fault);
            }
            Console.WriteLine($"gallery: {gallery.Pictures} pictures, {gallery.Faults.Count} faults");
            // A run without pictures fails too, so a prefix that matches no chapter gives 1 even
            // though it found no faults.
            return gallery.Faults.Count == 0 && gallery.Pictures > 0 ? 0 : 1;
        });
        return command;
    }
}
