namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The crowd's fingerprint check for CI: plays a small crowd untimed and compares where it ends with
/// the line committed beside this file, so a change meant only to be faster cannot change the run
/// unseen, and plays it again split over every core with small parts, which must end on the same line.
/// <c>dotnet run -c Release --project bench -- run-check [--print]</c>; exits 1 on a change.
/// </summary>
public static class CrowdCheck
{
    public const int Size = 500;
    public const int Frames = 360;
    public const string FileName = "crowd-fingerprint.txt";

    // Small enough that the check's crowd is split into as many parts as there are cores.
    private const int AgentsPerCore = 16;

    public static void Run(string[] args)
    {
        var actual = CrowdBench.Play(Size, Frames, cores: 1);
        if (args.Contains("--print"))
        {
            Console.WriteLine(actual);
            return;
        }

        var cores = Environment.ProcessorCount;
        var split = CrowdBench.Play(Size, Frames, cores, AgentsPerCore);
        if (split != actual)
        {
            Console.Error.WriteLine($"The crowd's fingerprint depends on the core count ({Size} enemies, {Frames} frames).");
            Console.Error.WriteLine($"  1 core:   {actual}");
            Console.Error.WriteLine($"  {cores} cores: {split}");
            Environment.ExitCode = 1;
            return;
        }

        var path = Path.Combine(AppContext.BaseDirectory, "RunCrowd", FileName);
        var expected = File.ReadAllText(path).Trim();
        if (actual == expected)
        {
            Console.WriteLine($"Crowd fingerprint unchanged ({Size} enemies, {Frames} frames, on 1 and on {cores} cores): {actual}");
            return;
        }

        Console.Error.WriteLine($"The crowd's fingerprint changed ({Size} enemies, {Frames} frames).");
        Console.Error.WriteLine($"  expected: {expected}");
        Console.Error.WriteLine($"  actual:   {actual}");
        Console.Error.WriteLine($"If the change of behaviour is meant, put the actual line in bench/RunCrowd/{FileName}.");
        Environment.ExitCode = 1;
    }
}
