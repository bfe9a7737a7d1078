/*
 * Runs the chosen trials several times over and prints a line for each wanted figure, with its
 * name, median and unit. Parsing checks the names against Trial.All, so the action only has to
 * filter.
 */
using System.CommandLine;
using TenthDoor.Bench;

var program = new Option<string>("--program") { Description = "The published game", Required = true };
var runs = new Option<int>("--runs") { Description = "How many runs each median is taken from", DefaultValueFactory = _ => 5 };
var names = new Argument<string[]>("NAME") { Description = "The figures to measure; all without any" };
names.AcceptOnlyFromAmong([.. Trial.All.SelectMany(trial => trial.Figures).Select(figure => figure.Name)]);

var command = new RootCommand("Measures The Tenth Door; see docs/performance.md.") { program, runs, names };
command.SetAction(given =>
{
    var wanted = given.GetValue(names) ?? [];
    bool IsWanted((string Name, string Unit) figure) => wanted.Length == 0 || wanted.Contains(figure.Name);
    // A trial runs whole even if just one of its figures is wanted. With no names given, those
    // marked OnlyByName are passed over.
    foreach (var trial in Trial.All.Where(trial => wanted.Length == 0 ? !trial.OnlyByName : trial.Figures.Any(IsWanted)))
    {
        // The list makes the runs happen here, once; a lazy query would repeat them for each
        // figure. Zero or less still gives one run.
        var results = Enumerable.Range(0, Math.Max(1, given.GetValue(runs)))
            .Select(_ => trial.Run(given.GetRequiredValue(program))).ToList();
        // Figures are numbered before they are filtered, so that the index still fits the array
        // that the trial returned.
        foreach (var (index, figure) in trial.Figures.Index().Where(entry => IsWanted(entry.Item)))
            Console.WriteLine($"{figure.Name} {results.Select(values => values[index]).Percentile(50):0.##} {figure.Unit}");
    }
});
return command.Parse(args).Invoke();
