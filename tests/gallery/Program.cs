// PENDING: the gallery.
return 0;
