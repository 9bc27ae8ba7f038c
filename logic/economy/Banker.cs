using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>
/// Checks, takes and gives amounts of the player's currencies, in place; saving is the caller's business. No
/// operation leaves a balance below zero: an unaffordable price is refused and an overdrawing change throws.
/// </summary>
public sealed class Banker
{
    private readonly PlayerUserData player;

    public Banker(PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
    }

    public enum CurrencyChangeOperation
    {
        Add = 0,
        Subtract = 1,
    }

    /// <summary>
    /// Whether every currency's balance covers what the price asks of it; amounts naming one currency more than once
    /// are summed before the comparison. An empty price is always affordable.
    /// </summary>
    /// <exception cref="ArgumentException">The player has no balance of a named currency, or an amount is negative.</exception>
    public bool HasEnoughCurrency(IPrice price)
    {
        foreach (var (currencyId, total) in TotalsById(price))
        {
            if (player.GetCurrencyBalance(currencyId) < total) return false;
        }
        return true;
    }

    /// <summary>Takes the whole price, amounts in order, or nothing when it is not affordable.</summary>
    /// <exception cref="ArgumentException">As <see cref="HasEnoughCurrency"/>; nothing is taken.</exception>
    public bool TryTakeCurrency(IPrice price)
    {
        if (!HasEnoughCurrency(price)) return false;
        foreach (var amount in price.Prices) ChangeCurrencyBalance(amount.Id, amount.Amount, CurrencyChangeOperation.Subtract);
        return true;
    }

    /// <summary>Adds the amount to its currency's balance; a negative amount lowers it.</summary>
    /// <exception cref="ArgumentException">The player has no balance of that currency.</exception>
    /// <exception cref="InvalidOperationException">The balance would drop below zero; it stays as it was.</exception>
    public void GiveCurrency(ICurrencyData currencyData)
    {
        ArgumentNullException.ThrowIfNull(currencyData);
        ChangeCurrencyBalance(currencyData.Id, currencyData.Amount, CurrencyChangeOperation.Add);
    }

    /// <summary>Stores the balance plus or minus <paramref name="amount"/>.</summary>
    /// <exception cref="ArgumentException">The player has no balance of that currency.</exception>
    /// <exception cref="InvalidOperationException">The balance would drop below zero; it stays as it was.</exception>
    /// <exception cref="OverflowException">The balance would pass the largest whole number; it stays as it was.</exception>
    public void ChangeCurrencyBalance(string currencyId, int amount, CurrencyChangeOperation operation)
    {
        var balance = player.GetCurrencyBalance(currencyId);
        var changed = operation switch
        {
            CurrencyChangeOperation.Add => checked(balance + amount),
            CurrencyChangeOperation.Subtract => checked(balance - amount),
            _ => throw new ArgumentOutOfRangeException(nameof(operation), operation, "Unknown currency change operation"),
        };
        if (changed < 0)
        {
            throw new InvalidOperationException(
                $"Balance of currency '{currencyId}' is {balance}; changing it by {(operation == CurrencyChangeOperation.Add ? amount : -(long)amount)} would make it negative");
        }
        player.Currencies[currencyId] = changed;
    }

    /// <summary>The price's total per currency id, in order of first mention.</summary>
    private static List<(string CurrencyId, long Total)> TotalsById(IPrice price)
    {
        ArgumentNullException.ThrowIfNull(price);
        var totals = new List<(string CurrencyId, long Total)>();
        foreach (var amount in price.Prices)
        {
            if (amount.Amount < 0)
                throw new ArgumentException($"A price cannot ask a negative amount ({amount.Amount}) of currency '{amount.Id}'", nameof(price));
            var index = totals.FindIndex(total => string.Equals(total.CurrencyId, amount.Id, StringComparison.Ordinal));
            if (index < 0) totals.Add((amount.Id, amount.Amount));
            else totals[index] = (amount.Id, totals[index].Total + amount.Amount);
        }
        return totals;
    }
}
