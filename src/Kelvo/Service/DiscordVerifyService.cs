namespace Zarvo.Kelvo.Service;

/// <summary>Fetches the one-time code with which the player links their Discord account.</summary>
public sealed class DiscordVerifyService(KelvoCore core) : BackendClient(core)
{
    private readonly Variable<string> _code = new("");

    public IReadableData<string> VerificationCode => _code;
    public IObservable<bool> HasVerificationCode => _code.Map(code => code != "");

    public async Task<GenerateVerificationResponse> GenerateVerificationCode()
    {
        ClearVerificationCode();
        var reply = await GenerateCode();
        if (reply.IsSuccess)
            _code.Value = reply.Data?.ConnectionCode ?? "";
        else
            TLog.Error($"There has been an error generating the verification code, status: {reply.Status}, message: {reply.Msg}");
        return reply;
    }

    public void ClearVerificationCode() => _code.Value = "";

    private async Task<GenerateVerificationResponse> GenerateCode()
    {
        var request = await Post("/api/v0/user/discord/generate-code", new GenerateVerificationBody(GameId, PlatformId));
        return (await Dispatcher.Execute(request)).Parse<GenerateVerificationResponse>();
    }

    public sealed record GenerateVerificationResponse : Envelope<Verification>;

    public sealed record Verification(string? ConnectionCode, string? VerificationMessage);

    internal sealed record GenerateVerificationBody(string GameId, string PlatformId);
}
