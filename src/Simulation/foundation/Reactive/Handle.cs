/// <summary>A notice without arguments.</summary>
public delegate void Handle();
