using Zoravel.Game.Progression.Missions;

namespace Zoravel.Testing.Players;

/// <summary>What a sensible player does with the balance as it stands.</summary>
/// <param name="Buy">What to buy now, if anything.</param>
/// <param name="IsWaiting">Nothing worth buying is within the balance. Trifles do not count.</param>
public sealed record Budget(Purchase? Buy, bool IsWaiting)
{
    /// <summary>A smaller share of the income is not worth a press.</summary>
    private const double NotableGain = 0.01;

    /// <summary>A bargain pays back in at most this many times what the best offer takes to be saved for and to pay back.</summary>
    private const double BargainFactor = 2;

    /// <summary>What a mission asks for is saved for once it is this few seconds away.</summary>
    private const double SavingSeconds = 240;

    private const double TrifleShareOfBalance = 0.05;

    /// <summary>The mission comes first, then what opens new rows for a trifle, then the bargain that pays back soonest.</summary>
    public static Budget For(Market market, IReadOnlyList<Objective> objectives)
    {
        var (balance, income) = (market.Balance, market.Income);
        var step = objectives.Select(market.StepTowards).OfType<Purchase>().MinBy(each => each.Price);
        if (step?.Price <= balance)
            return new Budget(step, IsWaiting: false);

        var offers = market.Offers().ToList();
        var notable = offers.FindAll(offer => offer.Gain >= income * NotableGain);
        var horizon = BargainFactor * notable.Select(offer => SecondsUntil(offer.Price) + offer.Payback).DefaultIfEmpty().Min();
        var bargain = notable.Where(offer => offer.Price <= balance && offer.Payback <= horizon).MinBy(offer => offer.Payback);
        var trifle = offers.Find(offer => offer.OpensRows && offer.Price <= balance * TrifleShareOfBalance);

        var goals = objectives.Where(objective => objective.Kind == ObjectiveKind.Balance).Select(objective => (double)objective.Goal);
        var nearestGoal = goals.Append(step?.Price ?? double.PositiveInfinity).Min();
        var isSaving = SecondsUntil(nearestGoal) <= Math.Min(SavingSeconds, bargain?.Payback ?? 0);
        return new Budget(isSaving ? null : trifle ?? bargain, IsWaiting: bargain is null);

        double SecondsUntil(double amount) => Math.Max(0, amount - balance) / income;
    }
}
