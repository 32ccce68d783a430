/// <summary>Leaves its object, and everything below it, unmasked while it is enabled.</summary>
public class RRVSkipMasking_ver1 : Component;
