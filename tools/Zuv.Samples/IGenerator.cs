namespace Zuv.Samples;

/// <summary>
/// Makes one family of committed files, the same bytes every time. Every class that implements it is found and run.
/// </summary>
internal interface IGenerator
{
    /// <summary>Its name on the command line.</summary>
    string Name { get; }

    void Run(Repository repository);
}
