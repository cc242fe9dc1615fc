/*
 * Lists what can be bought for each robot, with one nested class per robot. The shared kinds of
 * row come from RobotRows, and rows that only one robot words its own way are written out in
 * place. Offer then ties a robot's pad, rank prices and rows together for its merchant. Static
 * fields are initialised in the order they are written, so Offer must stay below the rows it
 * lists, or it would hold nulls. Its prices and upgrade counts have three entries, one for each
 * step between the four ranks.
 */
using static Splintora.Core.CurrencyTypes;

namespace Splintora.Content;

/// <summary>The upgrades and rank prices of the seven robots.</summary>
internal static class RobotTuning
{
    public static class Carver
    {
        public const int Most = 3;

        /// <summary>
        /// Begins the id of each upgrade below, so changing it renames them all.
        /// </summary>
        private const string Id = "CarvingHelper";

        public static readonly Upgrade Speed = RobotRows.Speed(Id, 3.2f, 6.2f, Price.Cash(150, 40));
        public static readonly Upgrade Power = RobotRows.Power(Id, 30, 0.5f, 1.7f, Price.Cash(200, 70));
        /// <summary>
        /// Three levels from 2 to 5 add one blade each, as the description promises. Change Levels
        /// and To together.
        /// </summary>
        public static readonly Upgrade Capacity = new(
            Id + "Capacity",
            "Backpack",
            Icons.Capacity,
            Levels: 3,
            2f,
            5f,
            Price.Cash(500, 1500)
        )
        {
            Description = "Carries one more blade",
        };
        /// <summary>
        /// Most is 3, so this has two levels: level 0 means one robot and level 2 means three.
        /// </summary>
        public static readonly Upgrade Count = RobotRows.Count(Id, Most, Price.Cash(5000, 15_000));

        /// <summary>
        /// The first promotion asks for 6 upgrades and 25 diamonds. Even added up, the counts come
        /// to 30, below the 50 levels that the four rows offer, so the last rank stays within
        /// reach. Check this when cutting levels.
        /// </summary>
        public static readonly RobotOffer Offer = new(
            PadTuning.CarvingHelper,
            (Diamond, [25, 120, 500]),
            [6, 10, 14],
            "Faster legs, stronger cuts and a bigger backpack",
            [Power, Speed, Capacity, Count]
        );
    }

    public static class Collector
    {
        public const int Most = 2;
        public const float PullRadius = 2f;

        private const string Id = "CollectingHelper";

        public static readonly Upgrade Speed = RobotRows.Speed(Id, 3f, 6.5f, Price.Cash(300, 60));
        public static readonly Upgrade Tank = RobotRows.Tank(Id, 30f, 180f, Price.Cash(300, 80));
        public static readonly Upgrade Refill = RobotRows.ChargeSpeed(Id, 4f, 34f, Price.Cash(250, 70));
        /// <summary>
        /// With Most at 2 there is a single level to buy, so the step of 0 has nothing to raise.
        /// </summary>
        public static readonly Upgrade Count = RobotRows.Count(Id, Most, Price.Cash(12_000, 0));

        /// <summary>
        /// The counts add up to 36, against 61 levels on sale.
        /// </summary>
        public static readonly RobotOffer Offer = new(
            PadTuning.Collector,
            (Parts, [15, 60, 200]),
            [8, 12, 16],
            "Faster wheels, a bigger battery and a quicker charge",
            [Speed, Tank, Refill, Count]
        );
    }

    public static class Mega
    {
        /// <summary>Each of its three saws cuts at this share of its sharpness and precision.</summary>
        public const float Multiplier = 0.5f;

        private const string Id = "MegaBot";

        public static readonly Upgrade Speed = RobotRows.Speed(Id, 2f, 4.5f, Price.Cash(500, 90));
        public static readonly Upgrade Battery = RobotRows.Battery(Id, 20f, 60f, Price.Cash(600, 120));
        public static readonly Upgrade Charge = RobotRows.ChargeTime(Id, 15f, 6f, Price.Cash(600, 140));
        /// <summary>
        /// With the steep curve, level 20 of 40 gives 1.5 + 0.2 * 38.5 = 9.2, where an even rise
        /// would give 20.75. The second half of the levels brings most of the gain.
        /// </summary>
        public static readonly Upgrade Sharpness = RobotRows.Sharpness(
            Id,
            40,
            1.5f,
            40f,
            Price.Cash(700, 130)
        ) with
        {
            Curve = RobotRows.Steepening,
        };
        /// <summary>
        /// Follows the same curve as Sharpness: level 20 gives 2 + 0.2 * 58 = 13.6.
        /// </summary>
        public static readonly Upgrade Precision = RobotRows.Precision(
            Id,
            40,
            2f,
            60f,
            Price.Cash(700, 130)
        ) with
        {
            Curve = RobotRows.Steepening,
        };

        public static readonly RobotOffer Offer = new(
            PadTuning.MegaBot,
            (Diamond, [60, 250, 900]),
            [10, 18, 26],
            "Better saws, faster tracks and a stronger battery",
            [Sharpness, Precision, Battery, Charge, Speed]
        );
    }

    public static class Sharpener
    {
        private const string Id = "Sharpener";

        /// <summary>
        /// A multiplier from 1.3 to 2.3, hence the x, whereas the saws of Mega have a sharpness of
        /// their own. The with expression changes a copy and keeps the shared wording.
        /// </summary>
        public static readonly Upgrade Sharpness = RobotRows.Sharpness(
            Id,
            20,
            1.3f,
            2.3f,
            Price.Cash(1800, 300)
        ) with
        {
            Prefix = "x",
        };
        public static readonly Upgrade Precision = RobotRows.Precision(
            Id,
            20,
            1.3f,
            2.3f,
            Price.Cash(1800, 300)
        ) with
        {
            Prefix = "x",
        };
        public static readonly Upgrade Durability = new(
            Id + "Durability",
            "Durability",
            Icons.Durability,
            Levels: 20,
            1.2f,
            2.2f,
            Price.Cash(1500, 280)
        )
        {
            Description = "Sharpened blades last longer",
            Prefix = "x",
        };
        /// <summary>
        /// A multiplier on time that falls from 1 to 0.3, about 0.05 a level, so lower is better.
        /// Keep To above 0.
        /// </summary>
        public static readonly Upgrade Time = new(
            Id + "Time",
            "Grinding Time",
            Icons.Clock,
            Levels: 14,
            1f,
            0.3f,
            Price.Cash(1500, 350)
        )
        {
            Description = "Finishes each blade sooner",
            Prefix = "x",
        };
        /// <summary>
        /// Five levels from 4 to 9 add one blade each, so Levels and To must move together.
        /// </summary>
        public static readonly Upgrade Capacity = new(
            Id + "Capacity",
            "Trays",
            Icons.Capacity,
            Levels: 5,
            4f,
            9f,
            Price.Cash(3000, 2500)
        )
        {
            Description = "Each tray holds one more blade",
        };
        public static readonly Upgrade Speed = RobotRows.Speed(Id, 3f, 6f, Price.Cash(1200, 200));

        /// <summary>How many blades its robot carries. Nobody sells it.</summary>
        public static readonly Upgrade Load = new(Id + "Load", "Load", Icons.Capacity, Levels: 1, 2f, 2f)
        {
            Group = null,
        };

        /// <summary>
        /// Load is missing from the rows on purpose: it has no price, and its bounds are both 2, so
        /// a level would change nothing.
        /// </summary>
        public static readonly RobotOffer Offer = new(
            PadTuning.Sharpener,
            (Parts, [40, 150, 400]),
            [10, 16, 22],
            "Finer blades, sooner, and bigger trays",
            [Sharpness, Precision, Durability, Time, Capacity, Speed]
        );
    }

    public static class Laser
    {
        private const string Id = "LaserHelper";

        public static readonly Upgrade Speed = RobotRows.Speed(Id, 2.4f, 5f, Price.Cash(2500, 350));
        public static readonly Upgrade Battery = RobotRows.Battery(Id, 25f, 75f, Price.Cash(3000, 450));
        public static readonly Upgrade Charge = RobotRows.ChargeSpeed(Id, 2f, 10f, Price.Cash(3000, 450));
        /// <summary>
        /// Level 20 of 40 gives 2.5 + 0.2 * 37.5 = 10, a quarter of the final power.
        /// </summary>
        public static readonly Upgrade Power = RobotRows.Power(Id, 40, 2.5f, 40f, Price.Cash(3500, 250)) with
        {
            Curve = RobotRows.Steepening,
        };

        /// <summary>The sharpness that its power multiplies. Nobody sells it.</summary>
        public static readonly Upgrade Lens = new(Id + "Lens", "Lens", Icons.Sharpness, Levels: 1, 1f, 1f)
        {
            Group = null,
        };

        /// <summary>
        /// Lens stays out of the rows because it has no price. Its value is 1 at both ends, so the
        /// product with Power is Power alone.
        /// </summary>
        public static readonly RobotOffer Offer = new(
            PadTuning.LaserBot,
            (Diamond, [200, 600, 1800]),
            [10, 16, 22],
            "A hotter beam, faster legs and a stronger battery",
            [Power, Battery, Charge, Speed]
        );
    }

    public static class CarveDrone
    {
        public const float Multiplier = 0.7f;

        private const string Id = "CarvingDrone";

        /// <summary>
        /// Paid in orbs, so it calls Price.In directly; Price.Cash would fix the currency to cash.
        /// Level 10 costs about 40 + 10 * 10 * 10 / 2 = 540 orbs.
        /// </summary>
        public static readonly Upgrade Speed = RobotRows.Speed(Id, 3f, 6f, Price.In(Orb, 40, 10));
        public static readonly Upgrade Battery = RobotRows.Battery(Id, 25f, 75f, Price.In(Orb, 50, 12));
        /// <summary>
        /// Falls from 15 to 6 seconds, so a higher level means a shorter stay in the dock.
        /// </summary>
        public static readonly Upgrade Charge = RobotRows.ChargeTime(Id, 15f, 6f, Price.In(Orb, 50, 14));
        public static readonly Upgrade Sharpness = RobotRows.Sharpness(Id, 30, 1f, 4f, Price.In(Orb, 60, 14));
        public static readonly Upgrade Precision = RobotRows.Precision(Id, 30, 1f, 4f, Price.In(Orb, 60, 14));

        public static readonly RobotOffer Offer = new(
            PadTuning.CarveDrone,
            (Diamond, [300, 900, 2500]),
            [10, 16, 22],
            "A better drill, faster rotors and a stronger battery",
            [Sharpness, Precision, Battery, Charge, Speed]
        );
    }

    public static class ShredDrone
    {
        public const float PullRadius = 2.2f;

        private const string Id = "DroneCollecting";

        public static readonly Upgrade Speed = RobotRows.Speed(Id, 3.2f, 6.5f, Price.In(Orb, 40, 10));
        public static readonly Upgrade Tank = RobotRows.Tank(Id, 20f, 120f, Price.In(Orb, 50, 12));
        public static readonly Upgrade Refill = RobotRows.ChargeSpeed(Id, 3f, 23f, Price.In(Orb, 50, 12));

        /// <summary>
        /// Has only three rows, with 60 levels between them, so its counts, 36 in all, are lower
        /// than those of CarveDrone.
        /// </summary>
        public static readonly RobotOffer Offer = new(
            PadTuning.ShredDrone,
            (Parts, [100, 250, 600]),
            [8, 12, 16],
            "Faster flight, a bigger battery and a quicker charge",
            [Speed, Tank, Refill]
        );
    }
}
