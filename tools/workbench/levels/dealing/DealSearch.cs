namespace KnurlPilot.Workbench;

/// <summary>Looks for deals that, in the model, are as hard as the recipe asks and keep the slot row busy.</summary>
internal sealed class DealSearch(LevelRecipe recipe, CoverModel model)
{
    private const int Rounds = 12;
    private const int PlacementsInRound = 12;
    private const int DealsPerPlacement = 20;
    private const int ProposalsInRound = 3;
    private const int Swaps = 900;
    private const double PressureStep = 0.05;

    // A few games weed out most deals; the rest are played often enough to trust the figure.
    private const int GlanceGames = 24;
    private const int CloseGames = 240;
    private const double GlanceTolerance = 0.13;
    private const double Tolerance = 0.04;

    // A level in which nothing has to wait for its box plays itself.
    private const double AmpleParking = 0.22;

    // A level should be hard for its colours: the bots walk into bombs and shutters that a player would see coming.
    private const double MostMishaps = 0.08;
    private const double MostGuessingWins = 0.25;

    private readonly Random _random = new(recipe.Seed);
    private double _pressure = 0.3;

    /// <summary>Deals for the real game to try, each worked out only when it is asked for.</summary>
    public IEnumerable<Deal> Proposals() => Enumerable.Range(0, Rounds)
        .SelectMany(_ => Round().OrderByDescending(found => found.Parked).Take(ProposalsInRound))
        .Select(Tighten);

    private IEnumerable<Candidate> Round()
    {
        var dealer = new Dealer(recipe, model, _random);
        for (var placement = 0; placement < PlacementsInRound; placement++)
        {
            var obstacles = new ObstaclePlacer(model, _random).Place(recipe.Obstacles);
            for (var i = 0; obstacles is not null && i < DealsPerPlacement; i++)
            {
                if (dealer.Deal(obstacles, _pressure) is not { } deal)
                {
                    continue;
                }

                var (wins, found) = Judge(deal, parkedToBeat: -1);
                _pressure = Math.Clamp(_pressure + (wins >= recipe.Aim ? PressureStep : -PressureStep), 0, 1);
                if (found is not null)
                {
                    yield return found;
                }
            }
        }
    }

    // Exchanges bolts for as long as that sends more of them through the slot row and leaves the level as hard as it was.
    private Deal Tighten(Candidate best)
    {
        for (var swap = 0; swap < Swaps && best.Parked < AmpleParking; swap++)
        {
            Bolt[] bolts = [.. best.Deal.Bolts];
            var (first, second) = (_random.Next(bolts.Length), _random.Next(bolts.Length));
            if (bolts[first] != bolts[second] && Math.Abs(model.Bolts[first].Layer - model.Bolts[second].Layer) <= 1)
            {
                (bolts[first], bolts[second]) = (bolts[second], bolts[first]);
                best = Judge(best.Deal with { Bolts = bolts }, best.Parked).Found ?? best;
            }
        }

        return best.Deal;
    }

    private (double Wins, Candidate? Found) Judge(Deal deal, double parkedToBeat)
    {
        var game = new ModelGame(model, deal);
        bool Suits(ModelGame.Forecast forecast, double tolerance) => forecast.Parked > parkedToBeat
            && forecast.Mishaps <= MostMishaps && Math.Abs(forecast.Wins - recipe.Aim) <= Math.Min(tolerance, 1 - recipe.Aim);

        var glance = game.Play(Bot.Sensible, GlanceGames, _random);
        return Suits(glance, GlanceTolerance)
            && game.Play(Bot.Sensible, CloseGames, _random) is var close && Suits(close, Tolerance)
            && (!WinCurve.PunishesGuessing(recipe) || game.Play(Bot.Guessing, GlanceGames, _random).Wins <= MostGuessingWins)
            ? (glance.Wins, new Candidate(deal, close.Parked))
            : (glance.Wins, null);
    }

    /// <summary>A deal that suits its level, and how much parking it asks for.</summary>
    private sealed record Candidate(Deal Deal, double Parked);
}
