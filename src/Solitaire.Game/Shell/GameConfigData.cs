namespace Solitaire.Shell;

/// <summary>The addresses of the legal texts. There are none unless they are configured.</summary>
public sealed record GameConfigData(string TermsOfServiceURL = "", string PrivacyPolicyURL = "");
