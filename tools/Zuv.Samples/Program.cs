using Zuv.Samples;

// Rebuilds the committed binary files: all of them, or those of the generators named on the command line.
var generators = typeof(IGenerator).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGenerator)))
    .Select(type => (IGenerator)Activator.CreateInstance(type)!)
    .OrderBy(generator => generator.Name, StringComparer.Ordinal)
    .ToList();

if (args.Except(generators.Select(generator => generator.Name)).Any())
{
    Console.Error.WriteLine($"usage: Zuv.Samples [{string.Join("] [", generators.Select(generator => generator.Name))}]");
    return 2;
}

var repository = Repository.Find();
foreach (var generator in generators.Where(generator => args.Length == 0 || args.Contains(generator.Name)))
{
    generator.Run(repository);
}

return 0;
