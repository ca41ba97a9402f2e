/*
 * Ties a category to the texts one is drawn from.
 */
namespace Solitaire.Services.Notifications;

public sealed record NotificationCategory(NotificationCategoryEnums category, IReadOnlyList<NotificationData> data);
