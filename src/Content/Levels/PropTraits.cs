using TrigLoom.Game;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Content;

/// <summary>What can be said about a prop: its lock, how it moves, and where it is.</summary>
public static class PropTraits
{
    extension<T>(T prop) where T : PlacedRecord
    {
        /// <exception cref="ArgumentException">Such an object has no such lock.</exception>
        public T Locked(Locks kind, int hits)
        {
            switch (prop, kind)
            {
                case (GateData gate, Locks.Wood): gate.GateLockAmount = hits; break;
                case (GateData gate, Locks.Brick): gate.BrickAmount = hits; break;
                case (GateData gate, Locks.Concrete): gate.ConcreteWallAmount = hits; break;
                case (GateData gate, Locks.Armor): (gate.IsArmorGate, gate.ArmorAmount) = (true, hits); break;
                case (BulletGateData gate, Locks.Chain): (gate.IsCollectableLocked, gate.GateLockAmount) = (true, hits); break;
                case (BulletGateData gate, Locks.Armor): (gate.IsArmor, gate.ArmorLockAmount) = (true, hits); break;
                case (BulletGateData gate, Locks.Brick): gate.BrickLockAmount = hits; break;
                case (MoneyGateData gate, Locks.Chain): (gate.IsCollectableLocked, gate.GateLockAmount) = (true, hits); break;
                case (MoneyGateData gate, Locks.Armor): (gate.IsArmorGate, gate.ArmorAmount) = (true, hits); break;
                case (CollectableData block, Locks.Wood): block.WoodenLockAmount = hits; break;
                case (CollectableData block, Locks.Ice): block.IceLockAmount = hits; break;
                default: throw new ArgumentException($"A {prop.GetType().Name} has no {kind} lock.", nameof(kind));
            }

            return prop;
        }

        /// <summary>Moves it with all that it holds, since every record's pose is a world one.</summary>
        public T Shifted(float x, float y, float z)
        {
            var offset = new Vector3(x, y, z);
            foreach (var record in RecordTree.All<PlacedRecord>(prop).Prepend(prop))
            {
                record.TransformDatas.position += offset;
                if (record is not PortalData portal) continue;

                portal.FirstPortalSpawnPos += offset;
                portal.SecondPortalSpawnPos += offset;
            }

            return prop;
        }
    }

    extension<T>(T prop) where T : MovableRecord
    {
        /// <summary>Goes from one side of the track to the other and back, from the start.</summary>
        public T Sliding(float speed = 1.6f) => prop.Moving(MovementTypes.Horizontal, speed, 0);

        /// <summary>Makes off when it is first hit, and so can be shot for longer.</summary>
        public T Fleeing(float distance = 8) => prop.Moving(MovementTypes.Forward, 2.5f, distance);

        /// <summary>Flees from side to side.</summary>
        public T Weaving(float distance = 8) => prop.Moving(MovementTypes.Cross, 2, distance);

        /// <summary>Sets off towards the character as that comes near.</summary>
        public T Charging(float distance = 4)
        {
            (prop.MovementableDatas.IsAutoMove, prop.MovementableDatas.PlayerDistanceActiveObject) = (true, 16);
            return prop.Moving(MovementTypes.Backward, 1.5f, distance);
        }

        /// <summary>Goes forth and back along the track, from the start.</summary>
        public T Pacing() => prop.Moving(MovementTypes.PingPong, 2, 0);

        /// <summary>Waits under the track, and rises as the character comes within range.</summary>
        public T Buried()
        {
            (prop.MovementableDatas.IsObjectUnderPlatform, prop.MovementableDatas.PlayerDistanceActiveObject) = (true, 14);
            return prop;
        }

        private T Moving(MovementTypes pattern, float speed, float distance)
        {
            var movement = prop.MovementableDatas;
            (movement.MovementType, movement.MovementSpeed, movement.VerticalMoveOffset) = (pattern, speed, distance);
            return prop;
        }
    }
}

/// <summary>What a gate or a block can be closed with.</summary>
public enum Locks { Wood, Brick, Concrete, Armor, Chain, Ice }
