namespace Solitaire.Features.Onboarding;

/// <summary>A stage of the tutorial: its message, and the hint at which the next stage takes over, if one does.</summary>
public sealed record OnboardingStep(string message, int? EndsAtHint = null);
