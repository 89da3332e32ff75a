// PENDING: the command line and the window.
return 0;
