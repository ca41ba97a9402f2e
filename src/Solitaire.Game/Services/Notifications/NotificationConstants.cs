/*
 * Holds the reminder texts as fixed lists, built once and shared by all callers.
 * NotificationManager gets a category from the player's record or from the race plan, asks RowsOf
 * for its list, draws a row at random and sends that row's title and text. The category's name and
 * the row's index travel with the notification as its intent, and are also saved with the plan.
 * The daily gift text stands apart from the lists, because it is sent under a category string of
 * its own and not under an enum member.
 */
using static Solitaire.Services.Notifications.NotificationCategoryEnums;

namespace Solitaire.Services.Notifications;

/// <summary>What the reminders say. Analytics know a text by its place in its list, so add new ones at the end.</summary>
public static class NotificationConstants
{
    /// <summary>
    /// Has no entry in NotificationCategories, so RowsOf cannot find it. NotificationManager sends
    /// it directly, with DAILY_REWARD_CAT as the category and "0" as the index. If more gift texts
    /// are added, that fixed "0" no longer tells them apart, and the sender has to pass the index
    /// of the text it chose.
    /// </summary>
    public static NotificationData DailyReward { get; } =
        new("🎁 Your Giftbox is Ready!", "Your free giftbox is ready. Tap in and treat yourself 🎉");

    /// <summary>
    /// The order of the entries does not matter, since RowsOf looks them up by category, but the
    /// order of the rows inside an entry does. A row is known by category and index together,
    /// because titles repeat: "Keep Winning! 🌟" is index 1 under TWO_THREE_WINS and index 5 under
    /// FOUR_NINE_WINS. The nine entries for games played and won have eight rows each, so their
    /// indexes run from 0 to 7. The seven race entries have one row each, so their index comes out
    /// as 0. Every entry needs at least one row, because the sender reads a row without checking
    /// for an empty list.
    /// </summary>
    public static IReadOnlyList<NotificationCategory> NotificationCategories { get; } =
    [
        new(
            FIRST_SESSION,
            [
                new(
                    "Ready to Shuffle? 🎉",
                    "Dive into your first game now! The deck is waiting for your winning touch. 🃏"
                ),
                new("Cards Await! 🚀", "A fresh deal is on the table. Come and turn the first card."),
                new("Start Your Card Quest 🗺️", "Every great player began with one deal. Yours is ready."),
                new("First Move Magic ✨", "One move is all it takes to get going. Make it now!"),
                new("Shuffle Up! 🌟", "The deck is shuffled and the table is set. Take your seat."),
                new("Time to Deal 🕒", "Got five minutes? That is just enough for your first game."),
                new("Tap to Win 🎮", "Tap a card and watch it find its place. It is that easy!"),
                new("Begin the Card Craze 🌀", "Find out why one game is never enough. Your first is waiting."),
            ]
        ),
        new(
            LOST_FIRST_GAME,
            [
                new("First Round Warm-Up 💪", "That one was only practice. The next deal is the real thing!"),
                new("Almost There! 🌈", "Your first win is closer than you think. Try a new deal."),
                new("Keep Going! 🔄", "Every game teaches you something. Put it to use in the next."),
                new("Victory Awaits! 🌟", "A new deal is a new chance. This one could be yours."),
                new("Try Try Again 💪", "Few people win their first game. Plenty win their second!"),
                new("Ready for Round Two? 🚀", "The cards are shuffled again. Show them what you have learned."),
                new("First Step Taken 🛤️", "The hardest part is behind you. Come back for the win."),
                new("One More Try 🔄", "Different cards, different luck. Give it another go!"),
            ]
        ),
        new(
            MULTIPLE_GAMES_NO_WIN,
            [
                new("Boost Your Chances 🔮", "A wand finds the very card you need. Try one in your next game."),
                new("Unlock Your Victory 🔑", "A joker goes on any column. It may be the key to your first win."),
                new("Power Up! ⚡", "Boosters turn a tough deal around. Put yours to work!"),
                new("Need a Hand? 🤝", "Stuck? A hint shows you the next good move."),
                new("Boost to Win 🚀", "Undo, hint, wand and joker are all on your side. Use them!"),
                new("Solitaire Master in the Making 🌟", "Every deal makes you sharper. Your first win is on its way."),
                new("Break the Streak! 🔑", "Turn up the hidden cards first, and the win will follow."),
                new("Extra Help 🤝", "You need not do it alone. Your boosters are ready when you are."),
            ]
        ),
        new(
            ONE_WIN,
            [
                new("First Win Feels 🎉", "Remember how good that felt? Come and do it again."),
                new("Win Streak Start 🌟", "One win down. Make it two, and you have a streak!"),
                new("Winning Vibes ✨", "You have the touch now. A new deal is waiting for it."),
                new("Victory Begins 🏅", "Your first win was only the start. On to the next!"),
                new("Taste of Victory 🍀", "You have had a taste. Ready for a second helping?"),
                new("Keep It Going 🔄", "You know how to win now. Keep the cards moving!"),
                new("Winning Streak Start 🚀", "Every streak starts with one win. Add to yours today."),
                new("More Wins Ahead 🌈", "There are plenty more where that one came from. Deal again!"),
            ]
        ),
        new(
            TWO_THREE_WINS,
            [
                new("On a Roll! 🌀", "The wins are adding up. Keep the run going!"),
                new("Keep Winning! 🌟", "You are getting good at this. Another deal?"),
                new("Almost There 🔄", "Your next level is a few wins away. Go and get it."),
                new("Expert Level Ahead 🚀", "Play like this and you will be an expert in no time."),
                new("Winning Path 🛤️", "You have found your way. See where the next deal takes you."),
                new("Rank Up! 📈", "Every win earns experience. Come and climb a rank."),
                new("Master in Sight 🏅", "A few more wins and the cards will hold no secrets."),
                new("Push for Mastery 💪", "Good players stop here. Great ones deal again!"),
            ]
        ),
        new(
            FOUR_NINE_WINS,
            [
                new("Achievements Await 🏅", "There are badges with your name on them. Come and earn one."),
                new("Claim Your Rewards 🎉", "Wins earn badges, and badges bring rewards. Check on yours!"),
                new("Achievement Unlocked 🔓", "See how far you have come, and which badge is next."),
                new("Keep Achieving 🏆", "Your collection has room for more. Play for the next badge."),
                new("Reward Time ⏰", "Time for a game, and for the coins that come with a win."),
                new("Keep Winning! 🌟", "Ten wins are within reach. Take the next step now."),
                new("Achieve Greatness 🏅", "Great records are built one deal at a time. Add to yours."),
                new("Earn Your Rewards 💰", "Every win pays coins. The next one is on the table."),
            ]
        ),
        new(
            TEN_NINETEEN_WINS,
            [
                new("New Challenge 🚀", "You have mastered the basics. Have you tried today's challenge?"),
                new("Win Streak 🔄", "How many can you win in a row? There is one way to find out."),
                new("Premium Play 🎮", "A player like you deserves a fine table. Browse the themes."),
                new("Draw 3 Mode 🎲", "Ready for a tougher game? Switch to three cards in the settings."),
                new("Top 1% 📈", "The best players never stop practising. Deal yourself in."),
                new("Premium Deck 🃏", "Give your cards a new look, then win with them in style."),
                new("Challenge Yourself 💪", "Can you beat your best time? The clock is ready."),
                new("Streak Challenge 🚀", "Win three in a row today. We think you can!"),
            ]
        ),
        new(
            TWENTY_NINETYNINE_WINS,
            [
                new("Vegas Mode 🎰", "Every card counts under Vegas scoring. Try it in the settings."),
                new("Vegas Awaits 🏆", "You have the skill. See whether it pays under Vegas rules."),
                new("New Mode 🚀", "Looking for something new? Vegas scoring changes everything."),
                new("Roll the Dice 🎲", "Feeling lucky? Take your chances on a Vegas deal."),
                new("Challenge Mode 🌟", "Fewer passes through the stock, and no room for error. Up for it?"),
                new("High Stakes 💰", "Carry your score from deal to deal with cumulative Vegas."),
                new("New Thrills 🌟", "Same cards, a whole new thrill. Give Vegas scoring a go."),
                new("Vegas Challenge 🎰", "Can you finish a Vegas game in profit? Come and prove it."),
            ]
        ),
        new(
            OVER_100_WINS,
            [
                new("Race to 500 🏁", "A hundred wins are behind you. Next stop: five hundred!"),
                new("Win Leader 🥇", "Few players get this far. Add another win to your record."),
                new("Almost There ⏳", "Every deal brings the next milestone closer. Play one now."),
                new("On the Verge 🚀", "Your next big number is coming up. Keep going!"),
                new("Close to 500 🏅", "Win by win, you are closing in. Take one more today."),
                new("Top Player 🎖️", "You play like a champion. The table has missed you."),
                new("Nearly 500 🌟", "What a record! Make it one better."),
                new("Finish Strong 💪", "You have come a long way. Finish the day with a win."),
            ]
        ),
        new(
            RACE_REACH_LEVEL,
            [
                new(
                    "New Challenge Unlocked 🚀",
                    "You’re now eligible to compete in races. Join your first race and show the who’s the real champion 😎"
                ),
            ]
        ),
        new(
            RACE_REACH_LEVEL_NOT_STARTED,
            [new("Don’t Miss the Action", "Your first race is waiting! Join now to compete 🂡")]
        ),
        new(
            RACE_JOINED_INACTIVE_6H,
            [new("You’re Falling Behind 🫣", "Players are catching up. Jump back in race to show what you got!")]
        ),
        new(
            RACE_1HR_REMAINING,
            [
                new(
                    "Clock’s Ticking ⏰",
                    "Only 60 mins left in the race! Play now to secure your position on the leaderboard."
                ),
            ]
        ),
        new(RACE_ENDED, [new("The Race Is Over!", "Check out your final rank and claim your rewards now 💰")]),
        new(
            RACE_COOLDOWN_OVER,
            [new("A New Race Awaits", "A fresh challenge is here! Join the race and climb the leaderboard to win big")]
        ),
        new(RACE_INACTIVE, [new("Races are waiting for you ", "Come back, compete, and claim your rewards now ")]),
    ];

    /// <summary>
    /// Goes through the entries in order and returns the rows of the first match, so a second entry
    /// for the same category would never be used. A category without an entry makes First throw an
    /// InvalidOperationException, so a new enum member needs an entry before a reminder is planned
    /// with it. The caller gets the shared list itself and not a copy, and the position in that
    /// list is the index that goes into the intent.
    /// </summary>
    public static IReadOnlyList<NotificationData> RowsOf(NotificationCategoryEnums category) =>
        NotificationCategories.First(entry => entry.category == category).data;
}
