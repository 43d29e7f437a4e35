/*
 * Lets an item be used only while its count is above zero, and reports each use to subscribers.
 */
namespace Quorvel.Game;

/// <summary>An owned item and how many uses of it are left.</summary>
public sealed class ItemSlot(ItemBase item, int count)
{
    public delegate void DelegeteOnConsumeItem(ItemSlot item);

    public event DelegeteOnConsumeItem? OnConsumeItem;

    public ItemBase Item { get; } = item;
    public int Count { get; private set; } = count;

    public bool CanConsumeItem() => Count > 0;

    public void ConsumeItem(Component invoker)
    {
        if (CanConsumeItem())
        {
            Item.Use(invoker);
            // Drops after the use and before the event, so at the last use listeners already read
            // 0.
            Count--;
            OnConsumeItem?.Invoke(this);
        }
    }
}
