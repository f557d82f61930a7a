namespace CinderMill.Content.Baking;

/// <summary>The bake: builds all content, checks it and packs it into the folder given as the one argument.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine("Usage: bake OUTPUT-FOLDER");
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

        Bake.Write(content, Path.GetFullPath(folder));
        return 0;
    }
}
