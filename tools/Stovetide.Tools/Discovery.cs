using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>One command of the tools.</summary>
public interface ITool
{
    Command Describe();
}

/// <summary>Finds commands, lint rules and gallery sections, so that adding one is adding a file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
