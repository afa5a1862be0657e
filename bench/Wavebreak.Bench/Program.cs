/*
 * Prints the quick figures when --quick is among the arguments, and otherwise hands the arguments
 * to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;

namespace Wavebreak.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--quick"))
        {
            // "--quick battle" prints only the figures of that area.
            var area = args.SkipWhile(a => a != "--quick").Skip(1).FirstOrDefault(a => !a.StartsWith('-'));
            var figures = area is null ? QuickFigures.All() : QuickFigures.All(area);
            // The invariant culture keeps a decimal point whatever the machine's locale, with at
            // most three decimals: 1.23456 prints as 1.235.
            foreach (var (name, value, unit) in figures)
                Console.WriteLine($"{name} {value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)} {unit}");
            return 0;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
