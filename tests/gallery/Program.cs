/*
 * Saves a picture of each matching gallery entry in each size and counts the faults found. The
 * action loops over entries and sizes, and Draw runs each pair on a host of its own. The exit code
 * is 0 only if something matched and no fault was found.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Gallery;

var folder = new Argument<DirectoryInfo>("out") { Description = "Where the pictures go." };
var filter = new Argument<string>("filter") { Description = "A pattern that an entry's name must contain.", DefaultValueFactory = _ => "" };
var sizes = new Option<string[]>("--size") { Description = "WIDTHxHEIGHT; may be repeated.", DefaultValueFactory = _ => ["1280x720"] };
var language = new Option<string>("--language") { DefaultValueFactory = _ => Translations.DefaultLanguage };
var flat = new Option<bool>("--flat") { Description = "Draw the interface alone; needs no display." };

var command =
    new RootCommand("Draws every screen, popup, map and model, and checks the interface.") { folder, filter, sizes, language, flat };
command.SetAction(arguments =>
{
    var output = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
    // The filter is a regular expression that may match anywhere in the name; the empty default
    // matches every entry.
    var entries = Entry.All.Where(entry => Regex.IsMatch(entry.Name, arguments.GetRequiredValue(filter), RegexOptions.IgnoreCase)).ToList();
    var allSizes = arguments.GetRequiredValue(sizes);
    var faults = 0;
    foreach (var (entry, size) in entries.SelectMany(_ => allSizes, (entry, size) => (entry, size)))
    {
        // Set anew for each picture, so a language changed during one doesn't carry over to the
        // next.
        Translations.Language = arguments.GetRequiredValue(language);
        // With several sizes the name includes the size, or the pictures of one entry would
        // overwrite each other.
        var path = Path.Combine(output.FullName, allSizes.Length == 1 ? $"{entry.Name}.png" : $"{entry.Name}.{size}.png");
        var found = Draw(entry, [.. size.Split('x').Select(int.Parse)], path, arguments.GetValue(flat));
        Console.WriteLine(string.Join($"{Environment.NewLine}  ! ", found.Prepend(path)));
        faults += found.Count;
    }

    Console.WriteLine($"{entries.Count} entries, {faults} faults");
    return faults == 0 && entries.Count > 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

static List<string> Draw(Entry entry, int[] size, string path, bool isFlat)
{
    List<string> faults = [];
    try
    {
        using HeadlessHost host = isFlat ? new FlatHost(size[0], size[1]) : new ScreenshotHost(size[0], size[1]);
        entry.Run(host, () =>
        {
            (host as FlatHost)?.SavePng(path);
            (host as ScreenshotHost)?.SavePng(path);
            faults = entry.IsInterface ? [.. UiAudit.Run(), .. LabelAudit.Run()] : [];
        });
    }
    catch (Exception exception)
    {
        // A failing entry becomes a fault, and the remaining ones still run.
        faults.Add(exception.ToString());
    }

    return faults;
}
