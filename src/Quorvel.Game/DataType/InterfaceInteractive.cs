/*
 * Lets callers use an object without knowing its concrete type.
 */
namespace Quorvel.Game;

public interface InterfaceInteractive
{
    void Use(Component invoker);
}
