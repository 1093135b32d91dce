/*
 * Turns written moves back into commands, runs them on a freshly dealt game and reports its points
 * and tickets. Simulate builds its own game on a VerificationDealer, whereas SimulateExistingGame
 * takes one that must not have been dealt yet. Both parse a move only when its turn comes, inside
 * the try, so a malformed one ends the replay after the earlier moves have run.
 */
namespace Rodovazud.Logic;

/// <summary>Plays a move list again. Whatever is wrong with the list becomes an error result, never an exception.</summary>
public static class GameSimulator
{
    public static ICommand MoveToCommand(string move)
    {
        var words = move.Split(' ');
        return words[0] switch
        {
            "move" => new MoveCommand(Argument(1), PileIDHandler.GetPileIDFromString(Argument(2))),
            "autofinish" => new AutoFinishMoveCommand(Argument(1), PileIDHandler.GetPileIDFromString(Argument(2))),
            "drawdeck" => new DrawDeckMoveCommand(),
            "backdeck" => new PlaceCardsBackToDeckMoveCommand(),
            "undo" => new UndoCommand(),
            var verb => throw new FormatException($"Invalid move: {verb}"),
        };

        // "move C1" has no word 2 and fails here, while surplus words are ignored.
        string Argument(int index) => index < words.Length
            ? words[index]
            : throw new FormatException($"Could not find argument with index {index} for move \"{move}\"");
    }

    /// <summary>Verifies a one-card round against the dealer's attest.</summary>
    public static SimulationResult Simulate(SimulationInput input)
    {
        try
        {
            var dealer = new VerificationDealer(input.attest);
            var game = GameBuilder.NewGame(dealer, CardMode.OneCard);
            game.NewDeal();
            foreach (var command in input.moves.Select(MoveToCommand))
            {
                // The game only stores its disclosure tasks, so a missing secret or a wrong hash
                // surfaces here, before the next move is played.
                dealer.WaitForAllTasks();
                game.Execute(command);
            }
            // Checks what the last move uncovered, or the deal itself if the list was empty.
            dealer.WaitForAllTasks();
            return Success(game);
        }
        catch (Exception failure)
        {
            return Error(failure);
        }
    }

    /// <summary>Deals a newly built game and plays the moves on it, waiting for its dealer before each.</summary>
    public static async Task<SimulationResult> SimulateExistingGame(ExistingGameInput input, Game game)
    {
        try
        {
            game.NewDeal();
            foreach (var command in input.moves.Select(MoveToCommand))
            {
                await game.WaitForAllTasksToBeCompleted();
                game.Execute(command);
            }
            return Success(game);
        }
        catch (Exception failure)
        {
            return Error(failure);
        }
    }

    /// <summary>
    /// A move that the rules refuse does not prevent success: Execute leaves it out.
    /// </summary>
    private static SimulationResult Success(Game game) => new(SimulationStatus.Success, game.points, game.tickets, null);

    private static SimulationResult Error(Exception failure) => new(SimulationStatus.Error, null, null, new(failure.Message));
}
