using CinderMill.Content.Startup;

namespace CinderMill.Content.Baking;

/// <summary>
/// The bake: builds all content, checks it and packs it into the folder given first, and writes the program's icon
/// files into the second.
/// </summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder, var iconFolder])
        {
            Console.Error.WriteLine("Usage: bake OUTPUT-FOLDER ICON-FOLDER");
            return 2;
        }

        var content = Bake.Build();
        foreach (var problem in content.Problems.All)
        {
            // In this form the build shows the line as one of its own errors.
            Console.WriteLine($"content : error : {problem}");
        }

        if (content.Problems.Any)
        {
            return 1;
        }

        ProgramIcons.Write(Path.GetFullPath(iconFolder));
        Bake.Write(content, Path.GetFullPath(folder));
        return 0;
    }
}
