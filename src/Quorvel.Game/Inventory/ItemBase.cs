/*
 * Base for usable items; Use does nothing unless a subclass overrides it.
 */
namespace Quorvel.Game;

public class ItemBase : Component, InterfaceInteractive
{
    public required ItemData BasicData;

    public virtual void Use(Component invoker) { }
}
