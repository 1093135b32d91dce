using Pellora;
using Pellora.Engine;

// The window draws with the drawing library before the engine is first used, so its build is chosen here.
SkiaLibrary.Use();
try
{
    var options = CommandLine.Parse(args);
    if (options.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }

    using var game = new DesktopGame(options);
    while (game.RunFrame())
        game.WaitForNextFrame();
    return game.ExitCode;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine("pellora: " + problem.Message);
    return problem.ExitCode;
}
