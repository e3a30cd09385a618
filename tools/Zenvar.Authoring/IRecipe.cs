namespace Zenvar.Authoring;

/// <summary>Makes some of the generated content, the same bytes every time. Every implementation in this program is run.</summary>
internal interface IRecipe
{
    IEnumerable<ContentFile> Make();
}

/// <summary>A generated file and its path below the content folder.</summary>
internal sealed record ContentFile(string Path, byte[] Bytes)
{
    public static ContentFile Text(string path, string text) => new(path, System.Text.Encoding.UTF8.GetBytes(text.TrimEnd() + "\n"));
}
