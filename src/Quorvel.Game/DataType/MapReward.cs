/*
 * Pairs a powerup template's key with a count, compared by value.
 */
namespace Quorvel.Game;

public readonly record struct MapReward(AssetKey<Template> Powerup, int Count);
