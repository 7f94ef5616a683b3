using ZephyrJet.Bench.Bullets.Engine;
using ZephyrJet.Bench.Harness;

namespace ZephyrJet.Bench.Bullets;

/// <summary>What one bullet count measured: the engine (with its physics step taken apart), the floor and the all-pairs ceiling.</summary>
internal sealed record BulletsRow(int Bullets, Measured Engine, PhysicsParts EnginePhysics, Measured Floor, Measured AllPairs);

/// <summary>A measured run, the bullets it spent on hits per second of play and the bullets it fired again per frame.</summary>
internal sealed record Measured(RunRecord Run, double HitsPerSecond, double RespawnsPerFrame);
