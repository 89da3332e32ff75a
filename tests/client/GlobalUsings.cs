// The client's own namespaces come from its list; these are the tests' further ones.
global using Corvane.FieldStrike.Client.Accounts;
global using Corvane.FieldStrike.Client.Tutorials;
global using Corvane.FieldStrike.Content;
global using Corvane.FieldStrike.Content.Yaml;
global using Corvane.FieldStrike.Realtime.Data;
global using Corvane.FieldStrike.Rig;
