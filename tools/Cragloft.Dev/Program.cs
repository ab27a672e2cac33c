using System.CommandLine;

namespace Cragloft.Dev;

/// <summary>The developers' tool. Every command class in this project is one of its commands.</summary>
static class Program
{
    /// <summary>One of each class in this project that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    static int Main(string[] arguments)
    {
        var tool = new RootCommand($"Tools for the developers of {App.Name}");
        foreach (var command in All<Command>())
            tool.Add(command);
        return tool.Parse(arguments).Invoke();
    }
}
