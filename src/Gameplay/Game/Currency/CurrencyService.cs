/*
 * Keeps the coin count in a save record that is read once, at construction. Setting a different
 * count changes the record, writes it and then raises the event; setting the same count does
 * nothing.
 */
using Core.LocalSaves;

namespace Gameplay.Game.Currency;

/// <inheritdoc cref="ICurrencyService"/>
public sealed class CurrencyService(ILocalSaveService localSaveService) : ICurrencyService
{
    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);

    /// <summary>
    /// The empty handler keeps the event from being null, so the setter raises it without a check.
    /// </summary>
    public event Action<int> CoinsChanged = _ => { };

    public int Coins
    {
        get => _saveData.coins;
        set
        {
            if (value != _saveData.coins)
            {
                _saveData.coins = value;
                localSaveService.Write(SaveData.Name, _saveData);
                CoinsChanged(value);
            }
        }
    }

    private sealed class SaveData
    {
        public const string Name = "currency";

        public int coins;
    }
}
