namespace Brontal.Bake;

/// <summary>Turns the sources under content/ into the files that the game reads. Runs in every build.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var source, var output])
        {
            Console.Error.WriteLine("usage: Brontal.Bake CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var job = new BakeJob(source, output);
        var steps = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBakeStep)));
        Parallel.ForEach(steps, type => ((IBakeStep)Activator.CreateInstance(type)!).Run(job));
        foreach (string error in job.Errors)
            Console.Error.WriteLine(error);
        job.Finish();
        return job.Errors.IsEmpty ? 0 : 1;
    }
}
