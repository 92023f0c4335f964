/*
 * Runs the content build and returns 2 for wrong arguments, 1 for reported problems, otherwise 0.
 */
using Qaro.Content;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Qaro.Content <repository folder> <assets folder>");
    return 2;
}

var problems = new ContentBuild(repository, output).Run();
foreach (var problem in problems)
    Console.Error.WriteLine(problem);
return problems.Count == 0 ? 0 : 1;
