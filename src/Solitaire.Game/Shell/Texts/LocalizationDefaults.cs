/*
 * Builds one read-only table of default translations, from a text key to a list with one entry per
 * language. The constants are the table's keys, and Translated turns six strings into the list for
 * one key. The table is built once, by a static initializer, and has the same key-to-list shape as
 * the one RemoteLocalizationHandler reads from JSON, though that one also allows null lists and
 * null entries. Nothing here picks a language: that is left to whoever reads the list.
 */
using System.Collections.ObjectModel;

namespace Solitaire.Shell.Texts;

/// <summary>The remote texts that are in force until the remote configuration brings others.</summary>
public static class LocalizationDefaults
{
    /// <summary>
    /// Keys match exactly, case included. A remote value that puts race_title between two key
    /// marks, followed by Win!, is split by RemoteLocalizationHandler.ParseKey into this key and
    /// the fallback Win!. The goal of 5 levels is written out in all six texts, so a new goal means
    /// six edits.
    /// </summary>
    public const string RACE_TITLE = "race_title";
    /// <summary>
    /// The trial of 3 days, the 24 hours' notice and the daily 2 wands and 2 jokers are plain words
    /// in each translation, not values filled in, so a change of terms has to be made in all six.
    /// </summary>
    public const string VIP_TERMS = "vip_terms";
    /// <summary>
    /// The default wording under this key speaks of a year.
    /// </summary>
    public const string VIP_START_FOR_FREE = "vip_start_for_free";

    /// <summary>
    /// The wrapper keeps callers from adding or replacing keys, and the ordered dictionary inside
    /// lists them as written here. Entries are set through the indexer, so a key written twice
    /// would not throw: the later list would silently replace the earlier one. Long texts are
    /// joined from pieces with nothing put between them, so a piece has to carry its own space at
    /// the break; the Japanese pieces need none.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<LocalizedText>> LocalizationDefaultDict { get; } =
        new ReadOnlyDictionary<string, IReadOnlyList<LocalizedText>>(
            new OrderedDictionary<string, IReadOnlyList<LocalizedText>>
            {
                [RACE_TITLE] = Translated(
                    "Beat 5 Levels before others and win Amazing Rewards!",
                    "A corrida começou! Vença 5 níveis antes dos outros e ganhe Recompensas Incríveis!",
                    "Das Rennen läuft! Schaffe 5 Level vor den anderen und gewinne Fantastische Belohnungen!",
                    "La course a commencé ! Battez 5 niveaux avant les autres et gagnez des Récompenses Extraordinaires !",
                    "レースが始まりました！他の人より先に5レベルをクリアして、素晴らしい報酬を獲得しよう！",
                    "Гонка началась! Пройдите 5 уровней раньше других и выиграйте Потрясающие Награды!"
                ),
                [VIP_TERMS] = Translated(
                    "Premium membership offers a subscription to unlock: exclusive themes; premium card backs and "
                        + "backgrounds, 2 wands and 2 jokers per day, 2x faster progression, premium winning animations and "
                        + "premium background music. . You will have a 3 day FREE trial period, after this period you will "
                        + "be charged. Payment is charged to your account after confirmation. These are auto-renewing "
                        + "subscriptions. The subscription is renewed unless you turn it off in your account settings 24 "
                        + "hours before the period ends. Any unused portion of free trial period will be forfeited if the "
                        + "user cancels their subscription.",
                    "A assinatura Premium desbloqueia: temas exclusivos; versos de cartas e fundos premium, 2 varinhas e "
                        + "2 curingas por dia, progresso 2x mais rápido, animações de vitória premium e música de fundo "
                        + "premium. Você terá 3 dias de teste GRÁTIS e será cobrado após esse período. O pagamento é "
                        + "debitado da sua conta após a confirmação. As assinaturas são renovadas automaticamente, a menos "
                        + "que você desative a renovação nas configurações da conta 24 horas antes do fim do período. Ao "
                        + "cancelar a assinatura, você perde o tempo restante do teste grátis.",
                    "Das Premium-Abo schaltet frei: exklusive Designs; Premium-Kartenrücken und -Hintergründe, "
                        + "2 Zauberstäbe und 2 Joker pro Tag, doppelt so schnellen Fortschritt, Premium-Siegesanimationen "
                        + "und Premium-Hintergrundmusik. Du testest 3 Tage KOSTENLOS, danach wird das Abo kostenpflichtig. "
                        + "Dein Konto wird nach der Bestätigung belastet. Das Abo verlängert sich automatisch, sofern du es "
                        + "nicht 24 Stunden vor Ende der Laufzeit in deinen Kontoeinstellungen abschaltest. Bei einer "
                        + "Kündigung verfällt der Rest des kostenlosen Testzeitraums.",
                    "L'abonnement Premium débloque : des thèmes exclusifs ; des dos de cartes et des fonds premium, "
                        + "2 baguettes et 2 jokers par jour, une progression 2x plus rapide, des animations de victoire et "
                        + "une musique premium. Vous profitez de 3 jours d'essai GRATUIT, puis l'abonnement devient payant. "
                        + "Votre compte est débité après confirmation. L'abonnement se renouvelle automatiquement, sauf si "
                        + "vous le désactivez dans les paramètres de votre compte 24 heures avant la fin de la période. En "
                        + "cas de résiliation, le reste de l'essai gratuit est perdu.",
                    "プレミアム会員になると、限定テーマ、プレミアムなカード裏面と背景、毎日2本の杖と2枚のジョーカー、"
                        + "2倍の進行速度、プレミアムな勝利アニメーションとBGMを利用できます。3日間の無料体験の後に料金が発生します。"
                        + "料金は確認後にアカウントに請求されます。期間終了の24時間前までにアカウント設定でオフにしない限り、"
                        + "定期購入は自動的に更新されます。解約すると、無料体験の残り期間は失効します。",
                    "Премиум-подписка открывает: эксклюзивные темы; премиум-рубашки карт и фоны, 2 палочки и 2 джокера в "
                        + "день, вдвое более быстрый прогресс, премиум-анимации победы и премиум-музыку. Первые 3 дня "
                        + "БЕСПЛАТНЫ, затем взимается плата. Она списывается с вашего счёта после подтверждения. Подписка "
                        + "продлевается автоматически, если не отключить её в настройках аккаунта за 24 часа до конца "
                        + "периода. При отмене подписки остаток пробного периода сгорает."
                ),
                [VIP_START_FOR_FREE] = Translated(
                    "START FOR YEAR",
                    "COMEÇAR POR ANO",
                    "FÜR EIN JAHR STARTEN",
                    "COMMENCER POUR L'ANNÉE",
                    "年間で開始",
                    "НАЧАТЬ НА ГОД"
                ),
            }
        );

    /// <summary>
    /// All six parameters are strings, so two swapped arguments still compile and show a text under
    /// the wrong language; keep to the order en, pt, de, fr, ja, ru. For RACE_TITLE the first
    /// argument becomes the English entry (10) and the second the Portuguese one (28). The list
    /// does not follow the enum's numbers, so find an entry by its Language, not its position.
    /// Unknown gets no entry.
    /// </summary>
    private static IReadOnlyList<LocalizedText> Translated(
        string en,
        string pt,
        string de,
        string fr,
        string ja,
        string ru
    ) =>
        [
            new(SystemLanguage.English, en),
            new(SystemLanguage.Portuguese, pt),
            new(SystemLanguage.German, de),
            new(SystemLanguage.French, fr),
            new(SystemLanguage.Japanese, ja),
            new(SystemLanguage.Russian, ru),
        ];
}
