/*
 * Holds the 80 hero rows that serve both as the unlock price list and as the live unlock state of
 * the profile. A new EntityPlayer copies the references to these rows, not the rows themselves, so
 * a status or progress set through the player shows here at once. Reads go through PerRun<Table>,
 * and Renew puts a fresh array in place. Renew has to run before the new player is made, since a
 * player made earlier keeps pointing at the old rows.
 */
using static KiClash.Data.UnlockType;

namespace KiClash.Data;

/// <summary>How each hero is unlocked, by hero id. The rows also carry the player's status and progress.</summary>
public static class HeroesUnlockData
{
    /// <summary>
    /// Position equals hero id, and EntityPlayer.SetUnlockInfo relies on the order when it pairs
    /// entry i of its arrays with row i. The table is fetched on every read and not kept in a field
    /// here, so the first read after Renew gives the new rows, while a list held from before still
    /// shows the old ones.
    /// </summary>
    public static IReadOnlyList<EntityUnlock> defaultUnlock => PerRun<Table>.Value.Rows;

    /// <summary>
    /// Rows that are not ready count too, so this is 80, one more than the highest id.
    /// </summary>
    public static int GetHeroesLength() => defaultUnlock.Count;

    /// <summary>
    /// A new array with each row's status at the moment of the call. Heroes unlocked since the rows
    /// were made count as unlocked, so it equals the first-run status only while no row has
    /// changed.
    /// </summary>
    public static bool[] GetDefaultUnlockStatus() => [.. defaultUnlock.Select(row => row.status)];

    /// <summary>Replaces the rows with those of a first run.</summary>
    internal static void Renew() => PerRun<Table>.Value.Rows = new Table().Rows;

    /// <summary>
    /// The rows can change, so they live in an instance and not in a static array: each new Table()
    /// runs the initializer again and builds new EntityUnlock objects with progress 0. Renew
    /// depends on this to drop the old changes.
    /// </summary>
    sealed class Table
    {
        /// <summary>
        /// Keep the ids in order and without gaps, because position stands for id. The price is
        /// read by type: hero 2 costs 22500 coins, hero 1 takes 15 videos. The status is set apart
        /// from the type, so hero 38 is a Gem row with a price of 150 that starts unlocked. Hero 44
        /// at 80 spins matches the last milestone in LuckyWheelData, and the two must change
        /// together.
        /// </summary>
        public EntityUnlock[] Rows =
        [
            new(0, status: true, Free, price: 0, ready: true),
            new(1, status: false, Video, price: 15, ready: true),
            new(2, status: false, Coin, price: 22500, ready: true),
            new(3, status: false, Gem, price: 300, ready: true),
            new(4, status: false, Gem, price: 540, ready: true),
            new(5, status: false, Coin, price: 800, ready: false),
            new(6, status: true, Free, price: 0, ready: true),
            new(7, status: true, Video, price: 15, ready: true),
            new(8, status: false, Video, price: 20, ready: true),
            new(9, status: false, Coin, price: 18000, ready: true),
            new(10, status: false, Gem, price: 350, ready: true),
            new(11, status: false, Gem, price: 540, ready: true),
            new(12, status: false, Gem, price: 640, ready: true),
            new(13, status: false, Gem, price: 750, ready: true),
            new(14, status: true, Free, price: 0, ready: true),
            new(15, status: true, Free, price: 0, ready: true),
            new(16, status: false, Video, price: 20, ready: true),
            new(17, status: false, Coin, price: 18000, ready: true),
            new(18, status: false, Gem, price: 350, ready: true),
            new(19, status: false, Gem, price: 540, ready: true),
            new(20, status: false, Gem, price: 640, ready: true),
            new(21, status: false, Gem, price: 750, ready: true),
            new(22, status: false, Video, price: 22, ready: false),
            new(23, status: false, Coin, price: 22500, ready: false),
            new(24, status: false, Gem, price: 400, ready: false),
            new(25, status: false, Gem, price: 800, ready: false),
            new(26, status: false, Video, price: 15, ready: false),
            new(27, status: false, Coin, price: 15000, ready: false),
            new(28, status: false, Coin, price: 18000, ready: false),
            new(29, status: false, Coin, price: 18000, ready: false),
            new(30, status: false, Gem, price: 400, ready: false),
            new(31, status: false, Video, price: 25, ready: false),
            new(32, status: false, Free, price: 0, ready: false),
            new(33, status: true, Free, price: 0, ready: true),
            new(34, status: false, Gem, price: 250, ready: true),
            new(35, status: false, Gem, price: 400, ready: true),
            new(36, status: false, Gem, price: 500, ready: true),
            new(37, status: true, Free, price: 0, ready: true),
            new(38, status: true, Gem, price: 150, ready: true),
            new(39, status: false, Gem, price: 300, ready: true),
            new(40, status: false, Gem, price: 420, ready: true),
            new(41, status: false, Gem, price: 540, ready: true),
            new(42, status: false, Coin, price: 12000, ready: true),
            new(43, status: false, Gem, price: 400, ready: true),
            new(44, status: false, Spin, price: 80, ready: true),
            new(45, status: false, Video, price: 40, ready: false),
            new(46, status: false, Video, price: 40, ready: true),
            new(47, status: false, Video, price: 50, ready: false),
            new(48, status: false, Video, price: 50, ready: false),
            new(49, status: false, Gem, price: 450, ready: false),
            new(50, status: false, Gem, price: 400, ready: false),
            new(51, status: false, Gem, price: 420, ready: false),
            new(52, status: false, Inapp, price: 0, ready: false),
            new(53, status: false, Inapp, price: 0, ready: true),
            new(54, status: false, Inapp, price: 0, ready: false),
            new(55, status: false, Gem, price: 350, ready: false),
            new(56, status: false, Gem, price: 520, ready: false),
            new(57, status: false, Coin, price: 35000, ready: false),
            new(58, status: false, Gem, price: 640, ready: false),
            new(59, status: false, Gem, price: 700, ready: false),
            new(60, status: false, Coin, price: 40000, ready: false),
            new(61, status: false, Gem, price: 850, ready: false),
            new(62, status: false, LoginGift, price: 7, ready: true),
            new(63, status: false, Video, price: 20, ready: false),
            new(64, status: false, Coin, price: 30000, ready: false),
            new(65, status: false, Gem, price: 750, ready: false),
            new(66, status: false, Gem, price: 800, ready: false),
            new(67, status: false, Video, price: 20, ready: false),
            new(68, status: false, Coin, price: 40000, ready: false),
            new(69, status: false, Gem, price: 700, ready: false),
            new(70, status: false, Coin, price: 50000, ready: false),
            new(71, status: false, Gem, price: 800, ready: false),
            new(72, status: false, Gem, price: 700, ready: false),
            new(73, status: false, Gem, price: 900, ready: false),
            new(74, status: false, Gem, price: 800, ready: false),
            new(75, status: false, Gem, price: 850, ready: false),
            new(76, status: false, Gem, price: 800, ready: false),
            new(77, status: false, Gem, price: 850, ready: false),
            new(78, status: false, Gem, price: 950, ready: false),
            new(79, status: false, Gem, price: 950, ready: false),
        ];
    }
}
