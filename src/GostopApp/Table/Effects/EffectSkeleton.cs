using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Table.Effects;

/// <summary>One effect's animation: how long it lasts, and how its pieces are put on a rig and moved.</summary>
public sealed record EffectSkeleton(float Seconds, Action<Rig> Build);
