/*
 * Offers three commands: write and check compare what the recipes make with the content folder,
 * and sheet draws chosen art into one picture. Write and check both go through Stale, which finds
 * the recipe classes by reflection, runs them and yields only the files that are missing or differ
 * in their bytes. The command's result becomes the exit code, so a script can act on check.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Zenvar.Authoring;
using Zenvar.Engine.Content;
using Zenvar.Engine.Drawing;

var content = ContentFolder.Locate();
var filter = new Argument<string>("recipes")
{
    Description = "Only recipes whose full name holds this text", DefaultValueFactory = _ => "",
};

var write = new Command("write", "Write the generated content") { filter };
write.SetAction(arguments =>
{
    // Stale is lazy, so each file is compared and written before the next is looked at. Files that
    // already match are left untouched, and files that no recipe makes are not removed.
    foreach (var file in Stale(arguments.GetRequiredValue(filter)))
    {
        var path = Path.Combine(content, file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file.Bytes);
    }
});

var check = new Command("check", "Fail when a generated file differs from what its recipe makes") { filter };
check.SetAction(arguments =>
{
    // The list makes the recipes run once for both the messages and the exit code.
    var stale = Stale(arguments.GetRequiredValue(filter)).ToList();
    stale.ForEach(file => Console.Error.WriteLine($"content/{file.Path} differs from its recipe"));
    return stale.Count == 0 ? 0 : 1;
});

var pattern = new Argument<string>("keys") { Description = "A regular expression over art keys, such as ^units/Archer" };
var picture = new Argument<string>("picture") { Description = "The PNG file to write" };
var cell = new Option<int>("--cell") { DefaultValueFactory = _ => 128 };
var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 12 };
var suffix = new Option<string>("--suffix") { Description = "Added to each key: @foe, #weapon", DefaultValueFactory = _ => "" };
var sheet = new Command("sheet", "Draw a contact sheet of art") { pattern, picture, cell, columns, suffix };
sheet.SetAction(arguments =>
{
    var art = new ArtSource(Path.Combine(content, "art"));
    // Digits are padded to four places for sorting only, so Archer_2 (as Archer_0002) comes before
    // Archer_10 (as Archer_0010). The suffix is added last, so neither the pattern nor the order
    // sees it.
    var keys = art.Keys.Where(key => Regex.IsMatch(key, arguments.GetRequiredValue(pattern)))
        .OrderBy(key => Regex.Replace(key, @"\d+", number => number.Value.PadLeft(4, '0')), StringComparer.Ordinal)
        .Select(key => key + arguments.GetValue(suffix));
    ContactSheet.Write(art, [.. keys], arguments.GetRequiredValue(picture), arguments.GetValue(cell), arguments.GetValue(columns));
});

return new RootCommand("Writes Zenvar's generated content from its recipes") { write, check, sheet }.Parse(args).Invoke();

// Recipes are created by reflection, so each needs a public constructor without parameters.
IEnumerable<ContentFile> Stale(string name) =>
    from type in typeof(IRecipe).Assembly.GetTypes()
    where type.IsAssignableTo(typeof(IRecipe)) && !type.IsAbstract && type.FullName!.Contains(name, StringComparison.OrdinalIgnoreCase)
    from file in ((IRecipe)Activator.CreateInstance(type)!).Make()
    let path = Path.Combine(content, file.Path)
    where !File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes)
    select file;
