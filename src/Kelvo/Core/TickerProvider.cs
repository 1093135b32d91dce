namespace Zarvo.Kelvo.Core;

/// <summary>Advances a set of tickers from its owner's frame step. Tickers are not to be created or destroyed inside a tick.</summary>
public sealed class TickerProvider
{
    private readonly List<Ticker> _tickers = [];

    public Ticker CreateTicker(float interval)
    {
        var ticker = new Ticker(interval);
        _tickers.Add(ticker);
        return ticker;
    }

    public void DestroyTicker(Ticker ticker) => _tickers.Remove(ticker);

    public void Update(float deltaTime)
    {
        var now = App.Clock.UtcNow;
        foreach (var ticker in _tickers)
            ticker.Update(deltaTime, now);
    }
}
