// Moves the wall clock of the program it is preloaded into by the seconds written in the file that
// SKIDFRAY_CLOCK_SHIFT names (a signed number, re-read at most once a second), as a player moves a phone's clock.
// The monotonic clocks the frame timing rests on stay as they are.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdio.h>
#include <stdlib.h>
#include <sys/time.h>
#include <time.h>

static int (*real_clock_gettime)(clockid_t, struct timespec *);
static double shift;
static time_t last_read;

static void load_shift(time_t now) {
    if (now == last_read) return;
    last_read = now;
    const char *path = getenv("SKIDFRAY_CLOCK_SHIFT");
    FILE *file = path ? fopen(path, "r") : NULL;
    if (!file) return;
    double seconds;
    if (fscanf(file, "%lf", &seconds) == 1) shift = seconds;
    fclose(file);
}

static void shift_time(struct timespec *ts) {
    load_shift(ts->tv_sec);
    long long nanos = (long long)(shift * 1e9);
    long long total = ts->tv_nsec + nanos % 1000000000LL;
    ts->tv_sec += nanos / 1000000000LL + total / 1000000000LL - (total < 0 ? 1 : 0);
    ts->tv_nsec = (total % 1000000000LL + 1000000000LL) % 1000000000LL;
}

int clock_gettime(clockid_t clock, struct timespec *ts) {
    if (!real_clock_gettime) real_clock_gettime = dlsym(RTLD_NEXT, "clock_gettime");
    int result = real_clock_gettime(clock, ts);
    if (result == 0 && (clock == CLOCK_REALTIME || clock == CLOCK_REALTIME_COARSE)) shift_time(ts);
    return result;
}

int gettimeofday(struct timeval *tv, void *tz) {
    struct timespec ts;
    int result = clock_gettime(CLOCK_REALTIME, &ts);
    if (result == 0 && tv) { tv->tv_sec = ts.tv_sec; tv->tv_usec = ts.tv_nsec / 1000; }
    (void)tz;
    return result;
}

time_t time(time_t *out) {
    struct timespec ts;
    clock_gettime(CLOCK_REALTIME, &ts);
    if (out) *out = ts.tv_sec;
    return ts.tv_sec;
}
