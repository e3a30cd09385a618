namespace Zenvar.Publisher;

/// <summary>The stages of the SDK's initialisation, in the order in which it passes them.</summary>
public enum SdkState { None, Platform, RemoteConfig, Consent, AdvertisingId, Privacy, Done }
