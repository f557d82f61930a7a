using System.CommandLine;
using CinderMill.Desktop.Windowing;

namespace CinderMill.Workbench;

/// <summary>One of the workbench's verbs. Every implementation is found by itself.</summary>
internal interface IVerb
{
    Command Describe();
}

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays Cinder Mill without a player.");
        foreach (var verb in typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb))))
        {
            root.Add(((IVerb)Activator.CreateInstance(verb)!).Describe());
        }

        try
        {
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is StepFailedException or NoDisplayException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
